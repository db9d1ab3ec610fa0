/*
 * Takes the pictures in one of two ways. Given both a tour and a quality, Run opens a session and
 * takes that one set itself. Otherwise it runs this same command again for each pair that fits,
 * with both options filled in, so that each of those runs goes the first way. Their output comes
 * back line by line through Add, which sums the picture counts and passes the rest on to the
 * console.
 */
using System.CommandLine;
using System.Globalization;
using Brisklane.Playtest.Gallery;
using Brisklane.Playtest.Sessions;
using Performance;

namespace Brisklane.Playtest.Commands;

/// <summary>Photographs every level, vehicle and window, at both ends of the quality range.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// Both printed as a figure and looked for in the output of the other runs, so the two sides
    /// must share it.
    /// </summary>
    private const string PicturesFigure = "pictures";

    /// <summary>
    /// Each key serves as a value of --only, as an argument for a further run and as part of a
    /// folder's name.
    /// </summary>
    private static readonly Dictionary<string, Func<Session, Album, bool>> Tours = new()
    {
        ["levels"] = LevelTour.ShowAll,
        ["vehicles"] = VehicleTour.ShowAll,
        ["windows"] = WindowTour.ShowAll,
    };

    private static readonly Dictionary<string, DevicePerformanceClass> Qualities = new()
    {
        ["low"] = DevicePerformanceClass.Slow,
        ["high"] = DevicePerformanceClass.Fast,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var tour = new Option<string>("--only") { Description = "One kind of picture" }
            .AcceptOnlyFromAmong([.. Tours.Keys]);
        var quality = new Option<string>("--quality") { Description = "One end of the range" }
            .AcceptOnlyFromAmong([.. Qualities.Keys]);
        var command = new Command(
            "gallery",
            "Takes a picture of every level, vehicle and window, at both ends of the quality range, which it chooses "
            + "by storing a rating for the computer. It begins levels by calling the level load, and drives them and "
            + "plays the opening by pointer events. The rest it stages by calling the game: it swaps and holds "
            + "vehicles, sets a post to crash into, and moves the camera and hides the interface for close pictures; "
            + "it calls the finish, the failure, adverts, popups, windows and the city, and sets coins, hearts, "
            + "buildings, offers and the calendar to suit.")
        {
            folder, tour, quality,
        };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(tour), given.GetValue(quality)) ? 0 : 1);
        return command;
    }

    private static bool Run(string folder, string? tour, string? quality)
    {
        var (passed, pictures, tours, reported) = (true, 0, 0, 0);
        if (tour is not null && quality is not null)
        {
            using var session = new Session(withWindow: true, rating: Qualities[quality]);
            // Each pair has a folder of its own, such as levels-low, which keeps the sets apart.
            var album = new Album(session, Path.Combine(folder, $"{tour}-{quality}"));
            passed = Tours[tour](session, album);
            Session.FindLostTasks();
            passed &= session.UnexpectedErrors.Count == 0;
            pictures = album.Taken;
        }
        else
        {
            // A missing option compares each name with itself and so lets all through: no options
            // give 3 x 2 = 6 runs, --only levels gives 2.
            foreach (var eachTour in Tours.Keys.Where(name => name == (tour ?? name)))
            {
                foreach (var eachQuality in Qualities.Keys.Where(name => name == (quality ?? name)))
                {
                    // The &= still makes the call when passed is already false, so one failed tour
                    // does not keep the later ones from running.
                    passed &= Twin.Run(Add, "gallery", folder, "--only", eachTour, "--quality", eachQuality);
                    tours++;
                }
            }

            // A run that ends before printing its figure is missing from reported: with 5 reports
            // from 6 tours, the message says 1 of 6.
            if (reported < tours)
            {
                Console.Error.WriteLine(
                    $"{tours - reported} of {tours} tours ended uncounted, which the pictures leave out.");
            }
        }

        Figures.Print((PicturesFigure, pictures));
        return passed;

        void Add(string line)
        {
            // Only a line of exactly two words counts, the first being the figure's name:
            // "pictures 12" adds 12 and one report.
            if (line.Split(' ') is [PicturesFigure, var count])
            {
                pictures += int.Parse(count, CultureInfo.InvariantCulture);
                reported++;
            }
            else
            {
                Console.WriteLine(line);
            }
        }
    }
}
