/*
 * Reads a level from JSON in stages that depend on each other. Read parses the text and rejects
 * repeated members, the constructor reads the route and what is measured along it, and ReadLevel
 * fills in the rest through the Field tree. Each Field notes the members asked of it, so the
 * search for unknown ones comes after reading, and LayoutCheck runs last, on the complete level.
 * Mistakes they find surface as a LevelFileException that names the file and the place.
 */
using System.Text.Json;
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;

namespace Brisklane.Content.Levels.Reading;

/// <summary>Turns the text of a level file into a <see cref="Level"/>, or says what is wrong with it.</summary>
public sealed class LevelReader
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Field root;
    private readonly Route route;
    private readonly Places places;
    private readonly DrivingLine line;
    private readonly StreetPlan streets;

    /// <summary>
    /// Order matters here: places and streets are built on the route, and ReadLine uses both the
    /// route and places.
    /// </summary>
    private LevelReader(Field root)
    {
        this.root = root;
        route = RouteReader.ReadCentered(root);
        places = new Places(route);
        line = ReadLine(root["line"]);
        streets = new StreetPlan(route);
    }

    /// <exception cref="LevelFileException">The file has a mistake.</exception>
    public static Level ReadFile(string path) => Read(File.ReadAllText(path), Path.GetFileName(path));

    /// <exception cref="LevelFileException">The text has a mistake.</exception>
    public static Level Read(string text, string fileName)
    {
        // The fields read from this document, which is disposed on return, so the level's lists
        // are filled while it is still open.
        using var document = Parse(text, fileName);
        var root = new Field(document.RootElement, fileName, "");
        var level = new LevelReader(root).ReadLevel(Path.GetFileNameWithoutExtension(fileName));
        // Comes after ReadLevel, since a member that no reader has asked for yet would be reported
        // as unknown.
        root.RejectUnknownMembers();
        LayoutCheck.Run(level, root.Need("route"));
        return level;
    }

    private static JsonDocument Parse(string text, string fileName)
    {
        try
        {
            var document = JsonDocument.Parse(text, Lenient);
            RejectRepeats(document.RootElement, fileName, "");
            return document;
        }
        catch (JsonException error)
        {
            // The parser counts lines from zero. The line takes the field's place in the message,
            // and the parser's own position text, from " LineNumber" on, is cut off.
            var line = error.LineNumber is { } number ? $"line {number + 1}" : "";
            throw new LevelFileException(fileName, line, error.Message.Split(" LineNumber")[0]);
        }
    }

    // A member given twice would silently lose one of its values. The parser could say so itself, but its check seeds
    // a hash from the system's cryptography library, which then stays loaded for nothing.
    private static void RejectRepeats(JsonElement element, string fileName, string path)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
                RejectRepeats(item, fileName, $"{path}[{index++}]");
        }

        if (element.ValueKind != JsonValueKind.Object)
            return;

        HashSet<string> names = new(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            var at = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
            if (!names.Add(member.Name))
                throw new LevelFileException(fileName, at, "is given twice.");
            RejectRepeats(member.Value, fileName, at);
        }
    }

    private Level ReadLevel(string name)
    {
        // Without a seed the name is hashed, which gives the same number on each run: "ab" yields
        // 97 * 31 + 98 = 3105. The remainder keeps the sum below 999,983, so the next product fits
        // an int.
        var seed =
            root["seed"]?.Whole(0, 1_000_000) ?? name.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 999_983);
        var parking = new ParkingPlan(places, seed);
        foreach (var street in root.Each("streets"))
            streets.AddStreet(street, places);
        foreach (var yard in root.Each("yards"))
            parking.AddYard(yard);
        foreach (var row in root.Each("bays"))
            parking.AddRow(row);
        var traffic = new TrafficPlan(route, places, streets, parking);
        foreach (var entry in root.Each("traffic"))
            traffic.Add(entry);

        // Initialisers run from top to bottom, and AddGoal and AddSwitch add ground of their own
        // to the parking plan, so Goal and Switch must stay above Yards and Bays.
        return new Level
        {
            Name = name,
            Scenery = root.Need("scenery").Choice<Region>(),
            Look = root["look"]?.Choice<Look>() ?? Look.Day,
            Vehicle = root.Need("vehicle").Text(),
            Model = (root["model"] ?? root.Need("vehicle")).Text(),
            Unlocks = root["unlocks"]?.Text(),
            BonusAfter = root["bonusAfter"]?.Whole(1, 999),
            Seed = seed,
            Route = route,
            Line = line,
            Goal = parking.AddGoal(root.Need("finish"), route, line),
            Markers = [.. root.Each("markers").SelectMany(ReadMarkers).OrderBy(marker => marker.Distance)],
            IsForgiving = root.Flag("forgiving"),
            MaySkipMarkers = root.Flag("skipping"),
            Switch = root["switch"] is { } offer ? parking.AddSwitch(offer) : null,
            Roads = streets.Roads,
            Junctions = streets.Junctions,
            Yards = parking.Yards,
            Bays = parking.Bays,
            Paint = [.. root.Each("paint").SelectMany(ReadPaint)],
            Props = [.. root.Each("props").SelectMany(ReadProps), .. traffic.Islands],
            Pickups = [.. root.Each("pickups").SelectMany(ReadPickups)],
            Barriers = [.. root.Each("barriers").Select(ReadBarrier)],
            Traffic = traffic.Lanes,
            Railway = root["railway"] is { } railway ? ReadRailway(railway) : null,
        };
    }

    /// <summary>One offset for the whole route, or a list of [distance, offset].</summary>
    private DrivingLine ReadLine(Field? field)
    {
        // A plain number or a missing field becomes a single pair at distance 0; a missing one
        // gives offset 0, the centre line.
        if (field is not { IsList: true })
            return new DrivingLine(route, [(0, field?.Number(-12, 12) ?? 0)]);

        var swerves = new List<(float Distance, float Offset)>();
        foreach (var pair in field.Items())
        {
            pair.Expect(pair.Items().Count == 2, "should be [distance, offset]");
            var distance = places.Distance(pair.Items()[0]);
            // Distances must strictly increase, so a second pair at the same distance is refused
            // too.
            pair.Expect(swerves.Count == 0 || distance > swerves[^1].Distance, "should lie beyond the one before");
            swerves.Add((distance, pair.Items()[1].Number(-30, 30)));
        }

        return new DrivingLine(route, swerves);
    }

    /// <summary>
    /// The width falls back to that of the road, capped at 6: a road of 5 gives 5, one of 9 gives
    /// 6. Distance 0 itself is refused, while the route's full length is allowed.
    /// </summary>
    private IEnumerable<Marker> ReadMarkers(Field entry) => places.Row(entry, line.At).Select(place =>
    {
        entry.Expect(place.Distance > 0 && place.Distance <= route.Length, "should lie between the start and the end");
        var width = entry["width"]?.Number(2, 24) ?? MathF.Min(route.At(place.Distance).Width, 6);
        return new Marker(entry["kind"]?.Choice<MarkerKind>() ?? MarkerKind.Glow, place.Pose, width, place.Distance);
    });

    /// <summary>
    /// Offsets count from the driving line, as for markers, so pickups follow its swerves; props
    /// and paint count from the centre line.
    /// </summary>
    private IEnumerable<Pickup> ReadPickups(Field entry) =>
        places.Row(entry, line.At).Select(place => new Pickup(entry.Need("kind").Choice<PickupKind>(), place.Pose));

    private IEnumerable<PlacedProp> ReadProps(Field entry) =>
        places.Row(entry).Select(place => new PlacedProp(entry.Need("prop").OneOf(PropCatalogue.Names), place.Pose));

    private IEnumerable<RoadMark> ReadPaint(Field entry) => places.Row(entry).Select(place =>
        new RoadMark(entry.Need("mark").Choice<RoadMarkKind>(), place.Pose, route.At(place.Distance).Width));

    private BarrierSite ReadBarrier(Field entry) =>
        new(places.One(entry), entry["width"]?.Number(3, 12) ?? places.Point(entry).Width, entry.Flag("open"));

    /// <summary>
    /// The train comes from the left unless "from" says right. A turn is added to that heading, so
    /// 10 from the right gives -80. Without a trigger, it sets off when the player is 40 m short of
    /// the crossing.
    /// </summary>
    private Railway ReadRailway(Field entry)
    {
        var point = places.Point(entry);
        var fromRight = entry["from"]?.OneOf(["left", "right"]) == "right";
        return new Railway(
            point.Pose.Turned((fromRight ? -90 : 90) + (entry["turn"]?.Number(-45, 45) ?? 0)),
            point.Distance,
            places.DistanceOrNone(entry["trigger"]) ?? point.Distance - 40,
            entry["speed"]?.Number(2, 40) ?? 20,
            entry["wagons"]?.Whole(0, 10) ?? 4);
    }
}
