namespace Brisklane.Playtest.Commands;

/// <summary>What a command prints last, for people and scripts alike.</summary>
internal static class Figures
{
    public static void Print(params (string Name, double Value)[] figures)
    {
        foreach (var (name, value) in figures)
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
    }
}
