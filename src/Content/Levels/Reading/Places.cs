using System.Globalization;
using System.Text.RegularExpressions;
using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels.Reading;

/// <summary>
/// Reads where things are: "at" a distance along the route, then "offset" to the right, "ahead" and "turn". With "to"
/// and "count" or "every", one entry makes a row.
/// </summary>
internal sealed partial class Places(Route route)
{
    private const float Overhang = 40;

    /// <summary>
    /// Metres from the start, or a leg's name or "end" with metres added: "gate", "gate+10", "end-5".
    /// </summary>
    public float Distance(Field field)
    {
        if (!field.IsText)
            return field.Number(-Overhang, route.Length + Overhang);

        var match = NameAndMetres().Match(field.Text());
        var name = match.Groups["name"].Value;
        var leg = name == "end" ? route.Legs.Count : route.Legs.ToList().FindIndex(leg => leg.Name == name);
        field.Expect(match.Success && leg >= 0, $"\"{field.Text()}\" names no leg of the route");
        var metres = match.Groups["metres"];
        return route.StartOf(leg)
            + (metres.Success ? float.Parse(metres.Value.Replace(" ", ""), CultureInfo.InvariantCulture) : 0);
    }

    public float? DistanceOrNone(Field? field) => field is null ? null : Distance(field);

    /// <summary>The point of the centre line that an entry's "at" names.</summary>
    public RoutePoint Point(Field entry) => route.At(Distance(entry.Need("at")));

    public Pose One(Field entry) => Adjusted(Point(entry).Pose, entry, 0);

    /// <summary>The places of a row, measured from the centre line.</summary>
    public IEnumerable<(float Distance, Pose Pose)> Row(Field entry) => Row(entry, distance => route.At(distance).Pose);

    /// <summary>The places of a row, measured from another line along the route.</summary>
    public IEnumerable<(float Distance, Pose Pose)> Row(Field entry, Func<float, Pose> line)
    {
        var distances = Distances(entry);
        var mirrored = entry.Flag("mirror");
        foreach (var (i, distance) in distances.Index())
        {
            var pose = Adjusted(line(distance), entry, (float)i / Math.Max(distances.Length - 1, 1));
            yield return (distance, pose);
            if (mirrored)
            {
                var local = line(distance).ToLocal(pose.Flat);
                yield return (distance, line(distance).Moved(-local.X, local.Y).Turned(line(distance).Yaw - pose.Yaw));
            }
        }
    }

    private static Pose Adjusted(Pose pose, Field entry, float progress)
    {
        var offset = entry["offset"]?.Number(-100, 100) ?? 0;
        offset = float.Lerp(offset, entry["toOffset"]?.Number(-100, 100) ?? offset, progress);
        return pose.Moved(offset, entry["ahead"]?.Number() ?? 0)
            .Turned(entry["turn"]?.Number(-360, 360) ?? 0);
    }

    private float[] Distances(Field entry)
    {
        var at = entry.Need("at");
        if (at.IsList)
            return [.. at.Items().Select(Distance)];

        var from = Distance(at);
        var to = DistanceOrNone(entry["to"]) ?? from;
        var spacing = entry["every"]?.Number(0.5f) ?? float.PositiveInfinity;
        var count = entry["count"]?.Whole(1, 200) ?? 1 + (int)MathF.Round(MathF.Abs(to - from) / spacing);
        entry.Expect(count > 1 || to == from || float.IsFinite(spacing), "a row needs \"count\" or \"every\"");
        return [.. Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (float)i / Math.Max(count - 1, 1)))];
    }

    [GeneratedRegex(@"^(?<name>\w+) *(?<metres>[+-] *[0-9]+(\.[0-9]+)?)?$")]
    private static partial Regex NameAndMetres();
}
