namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Block capitals and digits as flat faces, for shop signs and road paint.</summary>
public static class Lettering
{
    private const float Advance = 5.7f;
    private const float Pen = 1.15f;

    // Each word is one pen stroke: pairs of digits, x from 0 to 4 and y from 0 to 6.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242", ['B'] = "000636453303 3342413000", ['C'] = "4536160501103041",
        ['D'] = "00063645413000", ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343", ['I'] = "2026 1030 1636", ['J'] = "4641301001", ['K'] = "0006 461340 0313",
        ['L'] = "060040", ['M'] = "0006234640", ['N'] = "00064046", ['O'] = "100105163645413010",
        ['P'] = "00063645433202", ['Q'] = "100105163645413010 2240", ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001", ['T'] = "0646 2026", ['U'] = "060110304146", ['V'] = "062046",
        ['W'] = "0600234046", ['X'] = "0046 0640", ['Y'] = "062346 2023", ['Z'] = "06460040",
        ['0'] = "100105163645413010", ['1'] = "152620", ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242", ['5'] = "460604344341301001", ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "130405163645443313020110304142 4233", ['9'] = "10304145361605041343", ['-'] = "1333",
        ['+'] = "0343 2125",
    };

    /// <summary>One line of upright text, centred on the origin and read from +z. Unknown signs are blank.</summary>
    public static Shape Text(string text, float height)
    {
        var builder = new ShapeBuilder();
        var left = -(text.Length * Advance - (Advance - 4)) / 2;
        foreach (var letter in text.ToUpperInvariant())
        {
            foreach (var stroke in Strokes.GetValueOrDefault(letter, "").Split(' '))
            {
                for (var i = 2; i < stroke.Length; i += 2)
                    AddBar(Point(stroke, i - 2), Point(stroke, i));
            }

            left += Advance;
        }

        return builder.ToShape().Scaled(height / (6 + Pen));

        // Seen from +z, +x is on the left.
        Vector3 Point(string stroke, int i) => new(-(left + stroke[i] - '0'), stroke[i + 1] - '0' - 3, 0);

        void AddBar(Vector3 from, Vector3 to)
        {
            var along = Vector3.Normalize(to - from) * (Pen / 2);
            var across = new Vector3(-along.Y, along.X, 0);
            (from, to) = (from - along * 0.6f, to + along * 0.6f);
            builder.AddFace(Color.White, from - across, to - across, to + across, from + across);
        }
    }
}
