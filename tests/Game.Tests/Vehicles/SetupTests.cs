/*
 * Covers the set-up text of a car: reading it into the parts, writing it back, editing single
 * values and downloading it. TorvaneSettingsProcessor applies a text directly to a car's dynamics,
 * Setup holds a text and saves into it, and SettingsLoader fetches one over HTTP and applies it
 * later. Results are judged by the car's fields, by the written text or by where a drive ends.
 * SettingsLoader keeps its address and text in static fields, so a test has to set both before
 * use.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;

namespace Brisklane.Game.Tests.Vehicles;

public sealed class SetupTests
{
    /// <summary>
    /// Numbers use a decimal point, # starts a comment, and truth values may be in either case. A
    /// torque-curve entry is a pair of revs and torque.
    /// </summary>
    private const string Tuning = """
        [body]
        weight=1750.5 # with driver
        centerOfMass=(0, 0.4, 0.1)
        [engine]
        maxRPM=5500
        torque-curve-00=500, 150
        torque-curve-01=3000, 300
        torque-curve-02=7000, 200
        [transmission]
        transmissionType=FWD
        gears=2
        gear-ratio-r=-3
        gear-ratio-1=3.1
        gear-ratio-2=1.7
        [suspensions-frontAxle]
        maxSteeringAngle=28
        [tires-rearAxle]
        tireType=touring_rear
        [externalController]
        TCS=true
        ABS=FALSE
        [fuelTank-1]
        currentFuel=20
        """;

    [Fact]
    public void A_set_up_written_and_read_back_gives_the_same_car_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so 1750.5 would be misread or miswritten if any step used
        // the current culture. The finally block restores the old one for later tests on this
        // thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var tuned = Drive(Tuning);
            // Both the text and the end position must match exactly, so a value lost in saving
            // shows up either way. This relies on two equal drives giving equal results.
            Assert.Equal(tuned, Drive(tuned.Written));
            // Guards the check above: if tuning had no effect on the drive, equal positions would
            // prove nothing.
            Assert.NotEqual(tuned.Position, Drive("[body]").Position);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // Adds the optional parts so that their sections are written too, and gives each drive a
        // fresh track.
        static (string Written, Vector3 Position) Drive(string text)
        {
            using var track = new TestTrack();
            var car = track.Car.SceneObject;
            track.Dynamics.physicMaterials = [new() { grip = 1, staticFriction = 1 }];
            car.AddChild("Wing").Add<Wing>();
            car.AddChild("Tank", Vector3.Up).Add<FuelTank>();
            car.Add<Arcader>();
            car.Add<ForceFeedback>();
            car.Add(new BallJoint { Enabled = false });
            car.SetActive(true);
            TorvaneSettingsProcessor.LoadSetting(text, track.Dynamics);
            // Saved before the drive, so the text holds the loaded values and not what driving has
            // made of them.
            var written = car.Add(new Setup { Enabled = false }).SaveSetup();
            track.Start();
            track.Drive(0.7f, steer: 0.2f);
            track.Host.RunFor(5);
            return (written, track.Body.Position);
        }
    }

    [Fact]
    public void A_text_sets_the_gearbox_and_the_torque_table()
    {
        using var track = new TestTrack();
        track.Wake();
        TorvaneSettingsProcessor.LoadSetting(Tuning.ReplaceLineEndings("\r\n"), track.Dynamics);

        // The order is reverse, neutral, then the forward gears, so gears=2 makes four entries.
        Assert.Equal([-3, 0, 3.1f, 1.7f], track.Drivetrain.gearRatios);
        float[] revs = [400, 1750, 7000];
        // 1750 rpm lies midway between 500 and 3000, so the torque is midway between 150 and 300.
        // Below the first entry there is none, and 7000 rpm, beyond the maxRPM of 5500, gives none
        // although the table ends there with 200.
        Assert.Equal([0, 225, 0], revs.Select(rpm => track.Drivetrain.CalcEngineTorque(1, rpm)));
        Assert.Equal((false, 28f), (track.Controller.ABS, track.Wheels[0].maxSteeringAngle));
        Assert.Null(track.Car.Get<Setup>());
    }

    [Fact]
    public void A_running_car_takes_on_a_new_drive()
    {
        using var track = new TestTrack();
        track.Wake();
        // The load comes after start-up, so the powered wheels must be chosen anew and not just at
        // the start.
        TorvaneSettingsProcessor.LoadSetting("[transmission]\ntransmissionType=FWD", track.Dynamics);
        Assert.Equal(track.Car.Axles.frontAxle.wheels, track.Drivetrain.poweredWheels);
    }

    /// <summary>
    /// A car without a valid weight keeps 1300. A weight counts under [engine] too, but not above
    /// the first header. A bad value is reported and leaves the lines before it in force, as with
    /// 1200 before drag=lots.
    /// </summary>
    [Theory]
    [InlineData("[body]\nweight=1200", 1200, "")]
    [InlineData("[body]\n# weight=1200", 1300, "")]
    [InlineData("[body]\n[engine]\nweight = 900#kg", 900, "")]
    [InlineData("weight=1200", 1300, "")]
    [InlineData("", 1300, "Torvane: error during setup loading (file data empty)")]
    [InlineData("[body]\nweight=1200\ndrag=lots", 1200, "(unreadable value \"lots\" for drag)")]
    [InlineData("[transmission]\ngears=-4", 1300, "(unreadable value \"-4\" for gears)")]
    [InlineData("[tires-rearAxle]\ntireType=7", 1300, "tire type \"7\" in setup file \"\" doesn't exist")]
    public void A_load_reports_its_fault_and_lets_the_drivetrain_start(string text, float mass, string error)
    {
        using var track = new TestTrack();
        var setup = track.Car.SceneObject.Add<Setup>();
        track.Wake();
        // An enabled Setup holds the drivetrain back: even after two seconds its start-up values
        // are missing. LoadSetup has to release it even when the text is faulty, or the car could
        // not drive.
        Assert.Equal(0, track.Drivetrain.clutchMaxTorque);

        setup.LoadSetup(text);
        track.Host.RunFor(0.1);
        Assert.Equal(mass, track.Body.Mass);
        Assert.NotEqual(0, track.Drivetrain.clutchMaxTorque);
        var errors = string.Concat(track.Host.Messages(LogSeverity.Error));
        // Needed because every string contains the empty one, so the last check alone would pass
        // when an unexpected error is logged.
        Assert.Equal(error == "", errors == "");
        Assert.Contains(error, errors);
    }

    [Fact]
    public void Writing_keeps_comments_and_stays_in_the_section()
    {
        var setup = new Setup { setupFileText = "[a]\n#y=0\nx=1# old\n\n[b]\ny=2" };
        setup.SaveValue("x", "5", "a");
        setup.SaveValue("y", "6", "a");
        setup.SaveValue("z", "7", "c");
        // The commented y is not taken for the key, and the y of [b] is left alone, so [a] gets a
        // new line. The missing section c is added at the end after a blank line.
        Assert.Equal("[a]\n#y=0\nx=5# old\ny=6\n\n[b]\ny=2\n\n[c]\nz=7", setup.setupFileText);
    }

    /// <summary>
    /// In the first case [b] starts at character 10, so the new line goes in at 8 and the blank
    /// lines stay around it. In the third, two before the header would split x=1, so the insertion
    /// moves to that line's end. With no next header the key goes at the end of the text.
    /// </summary>
    [Theory]
    [InlineData("[a]\nx=1\n\n\n[b]", "[a]\nx=1\n\nz=5\n\n[b]")]
    [InlineData("[a]\nx=1\n\n", "[a]\nx=1\n\n\nz=5")]
    [InlineData("[a]\nx=1\n[b]", "[a]\nx=1\nz=5\n[b]")]
    [InlineData("[a]\n[b]", "[a]\nz=5\n[b]")]
    public void A_new_key_goes_two_characters_before_the_next_header_without_cutting_a_line(string text, string written)
    {
        var setup = new Setup { setupFileText = text };
        setup.SaveValue("z", "5", "a");
        Assert.Equal(written, setup.setupFileText);
    }

    [Theory]
    [InlineData("200 OK", null, 999)]
    [InlineData("404 Not Found", "CAR SETTING\nNOT FOUND", 1300)]
    public void A_downloaded_text_reaches_the_car_in_the_scene(string status, string? answer, float mass)
    {
        using var track = new TestTrack();
        // Port 0 lets the system pick a free port, which the address below then takes from the
        // listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        (SettingsLoader.levelURL, SettingsLoader.settingsData) = ($"http://{server.LocalEndpoint}/", "");
        track.Wake();
        List<string?> answers = [];
        track.Car.StartRoutine(SettingsLoader.LoadCarWWW("van", answers.Add));

        // Accepting blocks the thread that runs the frames, so the routine must have sent its
        // request without waiting for a further frame.
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        Assert.StartsWith("GET /van.txt", reader.ReadLine());
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true };
        // The body is 17 bytes long, as the header says. It is the same for the 404, so a mass of
        // 1300 there shows that the text of a failed answer is not used.
        writer.Write($"HTTP/1.1 {status}\r\nContent-Length: 17\r\n\r\n[body]\nweight=999");
        track.Host.WaitUntil(() => answers.Count > 0);

        SettingsLoader.LoadCar("van", forceSettingsReload: false);
        Assert.Equal((answer, mass), (answers.Single(), track.Body.Mass));
    }
}
