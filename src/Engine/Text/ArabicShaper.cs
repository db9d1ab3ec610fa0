using static Brisklane.Engine.Text.JoiningType;

namespace Brisklane.Engine.Text;

/// <summary>Replaces Arabic letters, in logical order, by the forms in which they join their neighbours.</summary>
internal static class ArabicShaper
{
    private const int Lam = 0x644;

    /// <summary>Stands where a ligature swallowed a letter. It has no direction and no place on the line.</summary>
    private const int Swallowed = 0xFEFF;

    public static int[] Shape(int[] codePoints)
    {
        var joining = Array.ConvertAll(codePoints, CodePoint.JoiningOf);
        var shaped = (int[])codePoints.Clone();
        for (var i = 0; i < shaped.Length; i++)
        {
            var letter = shaped[i] > char.MaxValue ? -1 : UnicodeTables.ArabicLetters.BinarySearch((ushort)shaped[i]);
            if (letter < 0)
                continue;

            var next = Neighbour(joining, i, 1);
            var final = Joins(joining, Neighbour(joining, i, -1), i) ? 1 : 0;
            var continues = Joins(joining, i, next);
            if (continues && shaped[i] == Lam && LigatureWithLam(shaped[next]) is { } ligature)
                (shaped[i], shaped[next]) = (ligature + final, Swallowed);
            else if (UnicodeTables.ArabicForms[letter * 4 + final + (continues ? 2 : 0)] is var form and not 0)
                shaped[i] = form;
        }

        return shaped;
    }

    /// <summary>The isolated form of the ligature of lam and this alef; its final form is the next code.</summary>
    private static int? LigatureWithLam(int alef) =>
        alef switch { 0x622 => 0xFEF5, 0x623 => 0xFEF7, 0x625 => 0xFEF9, 0x627 => 0xFEFB, _ => null };

    private static int Neighbour(JoiningType[] joining, int index, int step)
    {
        index += step;
        while (index >= 0 && index < joining.Length && joining[index] == Transparent)
            index += step;
        return index;
    }

    private static bool Joins(JoiningType[] joining, int first, int second) =>
        first >= 0 && joining[first] is Left or Dual or Causing
        && second < joining.Length && joining[second] is Right or Dual or Causing;
}
