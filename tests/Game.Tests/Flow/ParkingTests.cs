/*
 * Plays small levels in a LevelRig and checks when parking wins, how precisely a stop is rated and
 * how a tap in a stop zone is scored. Each test builds its level inside rig.Play, moves the
 * vehicle with rig.Put or lets time run, then reads the result from the manager and its parking
 * finish. Bay makes the finish, while Strip and Grid make two kinds of stop zone and share Lay for
 * place and size. Tests that use a zone call GameManager.RunOutroAnimation first, because the zone
 * is still inactive after Play.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Game.Tests.Flow;

/// <summary>The bay lies at z = 50. A stop zone starts at z = 20 and is 10 m long.</summary>
public sealed class ParkingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory gets
    /// its own rig and no level state carries over.
    /// </summary>
    private readonly LevelRig rig = new();

    /// <summary>
    /// The finish belongs to the level, so this may be read only after rig.Play has built one that
    /// contains it.
    /// </summary>
    private PreciseParkingFinish Finish => rig.Manager.ParkingFinish!;

    private ParkingScore Score => (ParkingScore)Finish.ParkingAreaScore;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Distance and angle both lower the result. Straight on, 2.5 m gives one half, and 6 m gives
    /// exactly 0 rather than a negative number.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(2.5f, 0f, 0.5f)]
    [InlineData(0f, 30f, 0.525f)]
    [InlineData(0f, 19.5f, 0.7f)]
    [InlineData(6f, 0f, 0f)]
    public void Precision_falls_with_distance_and_angle(float distance, float angle, float precision) =>
        Assert.Equal(precision, new PreciseParkingFinish().PrecisionAt(distance, angle), 1e-5f);

    /// <summary>
    /// With both ranges at zero a plain division would be 0 / 0, which is NaN. The result has to be
    /// the number 0 instead.
    /// </summary>
    [Fact]
    public void Ranges_of_zero_give_a_number() => Assert.Equal(
        0f, new PreciseParkingFinish { maxRewardedDistance = 0f, maxApproachAngle = 0f }.PrecisionAt(0f, 0f));

    /// <summary>
    /// The bay's middle is at z = 50, so 48.6 is 1.4 m off and wins while 48.4 is 1.6 m off and
    /// does not. If the angle is judged, 25 degrees is already too much. If it is not, 95 degrees
    /// still wins but 105 does not.
    /// </summary>
    [Theory]
    [InlineData(48.6f, 0f, true, true)]
    [InlineData(48.4f, 0f, true, false)]
    [InlineData(50f, 25f, true, false)]
    [InlineData(50f, 95f, false, true)]
    [InlineData(50f, 105f, false, false)]
    public void A_level_is_won_near_enough_and_straight_enough(float z, float yaw, bool judgeAngle, bool won)
    {
        rig.Play(() => Bay().includeAngleInCalculation = judgeAngle);

        rig.Put(0f, z, yaw);

        // A win both ends play and makes the body kinematic, and a miss must do neither, so the
        // one expected value is compared with both. The score stays Unknown since nobody tapped in
        // a stop zone.
        Assert.Equal((won, won), (!rig.Manager.IsPlaying, rig.Vehicle.Rigidbody.IsKinematic));
        Assert.Equal(ParkingScore.Unknown, Score);
    }

    /// <summary>
    /// The zone is noticed in the first frame, but the win needs a longer stay. Leaving after that
    /// one frame must not let the win come through later.
    /// </summary>
    [Fact]
    public void One_frame_in_the_bay_is_not_enough()
    {
        rig.Play(() => Bay());

        rig.Put(0f, 50f, frames: 1);
        Assert.True(Finish.IsInFinishZone);
        rig.Put(0f, 0f);

        Assert.True(rig.Manager.IsPlaying);
    }

    [Fact]
    public void The_bay_counts_only_after_every_waypoint()
    {
        rig.Play(() =>
        {
            // The waypoint manager sits on the bay's own object, and the single waypoint is a
            // trigger at z = 20. Standing in the bay before passing it wins nothing; coming back
            // afterwards does.
            Bay().SceneObject.Add<WaypointManager>();
            LevelRig.Box(new Vector3(0f, 0f, 20f), Vector3.One, trigger: true).SceneObject
                .Add(new Waypoint { Index = 0 });
        });
        rig.Put(0f, 50f);
        Assert.True(rig.Manager.IsPlaying);

        rig.Put(0f, 20f);
        rig.Put(0f, 50f);
        Assert.False(rig.Manager.IsPlaying);
    }

    /// <summary>
    /// The fail comes after one frame in the bay, while the win is still pending. For a second
    /// nothing may freeze the vehicle; once Resume is called, the vehicle that still stands in the
    /// bay wins.
    /// </summary>
    [Fact]
    public void A_level_that_was_failed_in_the_bay_is_won_only_after_the_continue()
    {
        rig.Play(() => Bay());
        rig.Put(0f, 50f, frames: 1);
        rig.Manager.HandleGameFail();
        rig.RunFor(1);
        Assert.False(rig.Vehicle.Rigidbody.IsKinematic);

        rig.Manager.Resume();
        rig.Framework.RunFrames();
        Assert.True(rig.Vehicle.Rigidbody.IsKinematic);
    }

    [Fact]
    public void Without_a_spot_there_is_no_precision()
    {
        rig.Play(() => new SceneObject("Finish").Add<PreciseParkingFinish>());
        // The vehicle is made to look for the tag of a plain box, so it counts as being in a
        // finish zone although the finish object has no collider of its own. Precision is then 0
        // and the level goes on.
        rig.Vehicle.placementTag = "Zone";
        LevelRig.Box(Vector3.Zero, new Vector3(8f), trigger: true, "Zone");
        rig.RunFor(1);

        Assert.Equal((true, 0f, true), (Finish.IsInFinishZone, Finish.ParkingPrecision, rig.Manager.IsPlaying));
    }

    /// <summary>
    /// The strip is perfect from 0.4 to 0.6, early below and late above. The grid takes the first
    /// threshold that the fraction does not exceed: 0.1 falls under 0.2 and is ToEarly, 0.3 under
    /// 0.5 is Perfect, 0.6 under 0.8 is VeryGood, and 0.9 is past the last one and stays Unknown.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, ParkingScore.ToEarly)]
    [InlineData(false, 0.5f, ParkingScore.Perfect)]
    [InlineData(false, 0.7f, ParkingScore.ToLate)]
    [InlineData(true, 0.1f, ParkingScore.ToEarly)]
    [InlineData(true, 0.3f, ParkingScore.Perfect)]
    [InlineData(true, 0.6f, ParkingScore.VeryGood)]
    [InlineData(true, 0.9f, ParkingScore.Unknown)]
    public void A_tap_freezes_the_band_and_wins_half_a_second_later(bool grid, float fraction, ParkingScore band)
    {
        rig.Play(() => Bay().parkingArea = grid ? Grid() : Strip());
        Assert.Equal((false, ParkingScore.Unknown), (Finish.parkingArea!.SceneObject.ActiveSelf, Score));
        GameManager.RunOutroAnimation();
        PutMarkerAt(fraction);

        // The band is fixed at this call. Moving the marker to 0.95 afterwards would change the
        // score in either zone if it were still being read.
        rig.Manager.OnParkEnded();
        PutMarkerAt(0.95f);
        rig.RunFor(0.4);
        Assert.True(rig.Manager.IsPlaying);
        rig.RunFor(0.1);

        Assert.Equal((false, band), (rig.Manager.IsPlaying, Score));
    }

    /// <summary>
    /// Nobody taps here. The zone ends at z = 30, and play must stop with the vehicle's middle at
    /// most 1 m past that, its initial yaw of 20 degrees brought down to 1 or less.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_alone_the_vehicle_is_lined_up_and_the_far_end_stops_the_game(bool grid)
    {
        rig.Play(() => Bay().parkingArea = grid ? Grid() : Strip());
        rig.Put(0f, 10f, yaw: 20f);
        GameManager.RunOutroAnimation();

        rig.Vehicle.Rigidbody.Velocity = Vector3.Forward * 5f;
        rig.Framework.RunUntil(() => !rig.Manager.IsPlaying, 5);

        Assert.InRange(rig.Vehicle.Transform.Position.Z, 30f, 31f);
        Assert.InRange(Vector3.Angle(Vector3.Forward, rig.Vehicle.Transform.Forward), 0f, 1f);
    }

    [Fact]
    public void The_grid_fills_the_rows_behind_the_marker()
    {
        rig.Play(() => Bay().parkingArea = Grid());
        GameManager.RunOutroAnimation();

        // With 10 rows, 0.325 is 3.25 rows: three full rows of two make the 6 filled squares, and
        // the fourth row is a quarter full. The indicator row therefore sits at height 3 with a
        // fill of 0.25. Square index 7 is the second column of the fourth row, hence its name.
        PutMarkerAt(0.325f);

        var grid = LevelRig.Find<PreciseParkingAreaCanvas>();
        Assert.Equal(grid.squares.Take(6), grid.squares.Where(square => square.Sprite == grid.filledSquare));
        Assert.Equal(("Square_2_4", 3f), (grid.squares[7].Name, grid.squareIndicatorRoot.Transform.LocalPosition.Y));
        Assert.Equal(0.25f, grid.squareIndicators[1].FillAmount, 1e-3f);
        Assert.Equal(grid.squares[6].Color, grid.squareIndicators[1].Color);
    }

    private static PreciseParkingFinish Bay() => LevelRig
        .Box(new Vector3(0f, 0f, 50f), new Vector3(4f, 2f, 8f), trigger: true, Tags.TruckPlacement)
        .SceneObject.Add<PreciseParkingFinish>();

    /// <summary>
    /// Sets the position, trigger, size and indicator before the area joins the zone, and calls
    /// Refresh last, so that the area already has its 4 by 10 m size by then.
    /// </summary>
    private static T Lay<T>(T area, SceneObject zone)
        where T : PreciseParkingArea
    {
        zone.Transform.Position = new Vector3(0f, 0f, 20f);
        zone.Add(new BoxCollider { IsTrigger = true });
        (area.areaSize, area.indicator) = (new Vector2(4f, 10f), zone.AddChild("Indicator"));
        zone.Add(area).Refresh();
        return area;
    }

    private static PreciseParkingArea Strip()
    {
        var zone = new SceneObject("Strip");
        var strip = new PreciseParkingArea
        {
            tooEarly = zone.AddChild("Early"),
            perfect = zone.AddChild("Perfect"),
            tooLate = zone.AddChild("Late"),
            perfectDimension = new Vector2(0.4f, 0.6f),
        };
        return Lay(strip, zone);
    }

    private static PreciseParkingAreaCanvas Grid()
    {
        // Turned by 90 degrees about x, the canvas lies flat and its rows, stacked along local y,
        // run along the drive.
        var zone = new SceneObject("Grid") { Transform = { EulerAngles = new Vector3(90f, 0f, 0f) } };
        zone.AddChild("GridRoot");
        var square = new SceneObject("Square", null, new LayoutRect()).Add<Image>();
        var grid = new PreciseParkingAreaCanvas
        {
            rows = 10,
            cols = 2,
            squareTemplate = square,
            squareIndicatorTemplate = square,
            squareIndicatorRoot = zone.AddChild("Row"),
            filledSquare = Sprite.FromSvg("Filled", "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>"),
            precisionGradient = new ColorRamp((0f, Color.Red), (1f, Color.Green)),
            scoreThresholds = [0.2f, 0.5f, 0.8f],
            scoreThresholdsMap = [ParkingScore.ToEarly, ParkingScore.Perfect, ParkingScore.VeryGood],
        };
        Lay(grid, zone).Paint();
        return grid;
    }

    // The marker is on the vehicle's nose, 2 m ahead of its middle.
    private void PutMarkerAt(float fraction) => rig.Put(0f, 18f + fraction * 10f);
}
