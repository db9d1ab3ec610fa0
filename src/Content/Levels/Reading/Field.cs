using System.Text.Json;

namespace Brisklane.Content.Levels.Reading;

/// <summary>
/// A value in a level file that knows its own path. It remembers which members were asked for, so that whatever is
/// left over at the end can be reported as misspelt.
/// </summary>
internal sealed class Field(JsonElement value, string file, string path)
{
    private readonly Dictionary<string, Field?> asked = [];
    private Field[]? items;

    public bool IsText => Kind == JsonValueKind.String;

    public bool IsList => Kind == JsonValueKind.Array;

    private JsonValueKind Kind => value.ValueKind;

    /// <summary>A member, or null when it is left out.</summary>
    public Field? this[string name]
    {
        get
        {
            Expect(Kind == JsonValueKind.Object, "should be a group of fields in { }");
            if (asked.TryGetValue(name, out var known))
                return known;
            return asked[name] = value.TryGetProperty(name, out var found) ? new(found, file, PathOf(name)) : null;
        }
    }

    public Field Need(string name) => this[name] ?? throw new LevelFileException(file, PathOf(name), "is missing");

    public IReadOnlyList<Field> Items()
    {
        Expect(IsList, "should be a list in [ ]");
        return items ??= [.. value.EnumerateArray().Select((item, i) => new Field(item, file, $"{path}[{i}]"))];
    }

    /// <summary>The items of a list that may be left out.</summary>
    public IReadOnlyList<Field> Each(string name) => this[name]?.Items() ?? [];

    public bool Flag(string name)
    {
        if (this[name] is not { } member)
            return false;
        member.Expect(member.Kind is JsonValueKind.True or JsonValueKind.False, "should be true or false");
        return member.Kind == JsonValueKind.True;
    }

    public float Number(float min = -1000, float max = 1000)
    {
        Expect(Kind == JsonValueKind.Number, "should be a number");
        var number = value.GetSingle();
        Expect(number >= min && number <= max, FormattableString.Invariant($"should be from {min} to {max}"));
        return number;
    }

    public int Whole(int min, int max)
    {
        var number = Number(min, max);
        Expect(float.IsInteger(number), "should be a whole number");
        return (int)number;
    }

    public Vector2 Size()
    {
        Expect(IsList && Items().Count == 2, "should be [width, length]");
        return new Vector2(Items()[0].Number(1, 200), Items()[1].Number(1, 200));
    }

    public string Text()
    {
        Expect(IsText, "should be a text in quotes");
        return value.GetString()!;
    }

    public string OneOf(IEnumerable<string> names)
    {
        Expect(names.Contains(Text()), $"\"{Text()}\" is none of: {string.Join(", ", names)}");
        return Text();
    }

    /// <summary>A member of an enumeration, written in lower case.</summary>
    public T Choice<T>() where T : struct, Enum =>
        Enum.Parse<T>(OneOf(Enum.GetNames<T>().Select(name => name.ToLowerInvariant())), ignoreCase: true);

    public void Expect(bool condition, string problem)
    {
        if (!condition)
            throw new LevelFileException(file, path, problem);
    }

    /// <summary>Reports the first member, here or below, that nobody has asked for.</summary>
    public void RejectUnknownMembers()
    {
        if (Kind == JsonValueKind.Object)
        {
            foreach (var member in value.EnumerateObject().Where(member => !asked.ContainsKey(member.Name)))
                throw new LevelFileException(file, PathOf(member.Name), $"is none of: {string.Join(", ", asked.Keys)}");
        }

        foreach (var child in asked.Values.Concat(items ?? []))
            child?.RejectUnknownMembers();
    }

    private string PathOf(string member) => path.Length == 0 ? member : $"{path}.{member}";
}
