/*
 * Reads small levels written as JSON text and checks both the errors and the geometry that
 * LevelReader makes of them. Read wraps a route in the least that a level file needs, and AssertAt
 * measures points from the start of the route, to the right and ahead. The expected numbers can
 * therefore be worked out by hand from the legs in each test.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Reading;

namespace Brisklane.Content.Tests.Levels;

public sealed class LevelReaderTests
{
    [Theory]
    [InlineData("{ 'straight': 40, 'widht': 6 }", "", "route[0].widht: is none of: ")]
    [InlineData("{ 'straight': '40' }", "", "route[0].straight: should be a number")]
    [InlineData("{ 'straight': 40, 'left': 90 }", "", "route[0]: needs one of: ")]
    [InlineData("{ 'straight': 40, 'sides': ['shops', 'lava'] }", "", "route[0].sides[1]: \"lava\" is none of: ")]
    [InlineData("{ 'straight': 40 }", "'props': [{ 'prop': 'cnoe', 'at': 5 }],", "props[0].prop: \"cnoe\" is none")]
    [InlineData("{ 'straight': 40 }", "'props': [{ 'prop': 'cone' }],", "props[0].at: is missing")]
    [InlineData("{ 'straight': 40 }", "'markers': [{ 'at': 'gate+5' }],", "markers[0].at: \"gate+5\" names no leg")]
    [InlineData("{ 'straight': 40 }", "'markers': [{ 'at': 5, 'to': 30 }],", "markers[0]: a row needs")]
    [InlineData("{ 'straight': 40 }", "'traffic': [{ 'on': 'high' }],", "traffic[0].on: \"high\" is none of: route")]
    [InlineData("{ 'straight': 40 }", "'look' 'day',", "line 2: ")]
    [InlineData("{ 'straight': 40, 'straight': 50 }", "", "route[0].straight: is given twice")]
    [InlineData("{ 'straight': 330 }", "", "route: with its streets and yards, should fit")]
    [InlineData("{ 'straight': 40 }, { 'right': 270, 'rise': 6 }, { 'straight': 40 }", "", "route: near ")]
    public void A_mistake_is_reported_with_its_file_and_field(string route, string more, string expected)
    {
        var error = Assert.Throws<LevelFileException>(() => Read(route, more));

        Assert.StartsWith($"test.json: {expected}", error.Message);
    }

    /// <summary>
    /// Each bend has a radius of 10 and starts 20 ahead. Forward to the right it ends at 10 right
    /// and 30 ahead. In reverse with the same wheel it ends at 10 right and 20 - 10 = 10 ahead,
    /// with the nose turned to the left.
    /// </summary>
    [Theory]
    [InlineData("'right': 90", 10, 30, 90)]
    [InlineData("'left': 90", -10, 30, -90)]
    [InlineData("'right': 90, 'reverse': true", 10, 10, -90)]
    [InlineData("'left': 180, 'reverse': true", -20, 20, 180)]
    public void A_bend_goes_the_way_the_wheel_is_turned(string bend, float right, float ahead, float yaw)
    {
        var level = Read($"{{ 'straight': 20 }}, {{ {bend}, 'radius': 10 }}");

        AssertAt(level, level.Goal.Pose.Flat, right, ahead);
        Assert.Equal(yaw, level.Goal.Pose.Yaw, 0.01f);
    }

    [Fact]
    public void A_route_that_descends_ends_above_the_water()
    {
        var level = Read("{ 'straight': 20 }, { 'straight': 40, 'rise': -6 }, { 'straight': 20 }");

        // The whole route is lifted by its descent, so that its lowest point comes to 0.
        Assert.Equal(6, level.Start.Position.Y, 0.01f);
        Assert.Equal(0, level.Goal.Pose.Position.Y, 0.01f);
    }

    [Fact]
    public void Height_and_width_change_without_a_kink()
    {
        var route = Read("{ 'straight': 20 }, { 'straight': 20, 'rise': 4, 'width': 5 }, { 'straight': 20 }").Route;
        var points = route.Sample(0, route.Length, 0.5f);
        // These are the height gains per half unit of road. An even ramp of 4 over 20 would jump
        // from 0 to 0.1 at its foot, ten times what is allowed below.
        var climbs = points.Zip(points.Skip(1), (a, b) => b.Pose.Position.Y - a.Pose.Position.Y).ToArray();

        // The last leg gives no width and keeps the 5 of the leg before it.
        Assert.Equal((4, 5), (MathF.Round(points[^1].Pose.Position.Y, 3), points[^1].Width));
        Assert.All(climbs.Zip(climbs.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.All(points.Zip(points.Skip(1)), pair => Assert.Equal(pair.First.Width, pair.Second.Width, 0.3f));
    }

    [Fact]
    public void Props_are_measured_from_the_middle_and_markers_from_the_driving_line()
    {
        var level = Read("{ 'straight': 20 }, { 'straight': 40, 'name': 'gate' }", """
            'line': [[10, 0], ['gate', 2]],
            'markers': [{ 'at': 'end-10' }, { 'at': 5 }],
            'props': [{ 'prop': 'cone', 'at': 'gate+5', 'to': 45, 'every': 10,
                        'offset': 3, 'toOffset': 1, 'mirror': true }],
            """);

        // Markers come out in the order of the route, not of the file: the one at 5 is first, and
        // end-10 is at 60 - 10 = 50, moved 2 to the right by the line.
        AssertAt(level, level.Markers[0].Pose.Flat, 0, 5);
        AssertAt(level, level.Markers[1].Pose.Flat, 2, 50);
        // The row stands at 25, 35 and 45, and the mirror doubles it to six. Its offset shrinks
        // from 3 to 1, so the last mirrored cone is at -1.
        Assert.Equal(6, level.Props.Count);
        AssertAt(level, level.Props[0].Pose.Flat, 3, 25);
        AssertAt(level, level.Props[5].Pose.Flat, -1, 45);
    }

    [Fact]
    public void Traffic_keeps_right_and_turns_round_at_both_ends()
    {
        var level = Read("{ 'straight': 60 }", """
            'streets': [{ 'at': 30, 'name': 'high', 'length': 30 }], 'traffic': [{ 'on': 'high', 'queue': 18 }],
            """);

        var lane = Assert.Single(level.Traffic);
        // The street leaves at 30 ahead, so a car that drives away to the right keeps to 28.
        AssertAt(level, lane.Path[lane.Starts[0]].XZ, 18, 28);
        // The first point is appended to the end, so the step that closes the loop is measured
        // too.
        Assert.All(lane.Path.Zip([.. lane.Path.Skip(1), lane.Path[0]], Vector3.Distance),
            step => Assert.InRange(step, 1.5f, 3));
        Assert.Equal(2, level.Yards.Count(yard => yard.CornerRadius > 5));
    }

    [Fact]
    public void Nobody_parks_in_the_goal()
    {
        var level = Read("{ 'straight': 60 }", finish: "{ 'left': 2, 'right': 1, 'parked': 1 }");

        // Two bays to the left, one to the right and the goal make four, and all but the goal are
        // taken.
        Assert.Equal(4, level.Bays.Count);
        Assert.Equal(level.Goal.Pose, Assert.Single(level.Bays, bay => !bay.IsTaken).Pose);
    }

    /// <summary>
    /// The quotes are replaced after the parts are joined, so callers can write single quotes
    /// throughout, but no apostrophe inside a value.
    /// </summary>
    internal static Level Read(string route, string more = "", string finish = "{}") => LevelReader.Read(
        $"{{ 'scenery': 'town', 'vehicle': 'car',\n{more} 'route': [{route}], 'finish': {finish} }}".Replace('\'', '"'),
        "test.json");

    private static void AssertAt(Level level, Vector2 point, float right, float ahead)
    {
        var local = level.Route.At(0).Pose.ToLocal(point);
        Assert.Equal(right, local.X, 0.01f);
        Assert.Equal(ahead, local.Y, 0.01f);
    }
}
