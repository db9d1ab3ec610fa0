using System.CommandLine;
using Brisklane.Playtest.Commands;

var playtest = new RootCommand(
    "Plays the real game by pointer and key events, and calls the game itself only where a command's help says so.")
{
    CampaignCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};
return playtest.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
