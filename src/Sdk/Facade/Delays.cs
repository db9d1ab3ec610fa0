namespace Quenfold.HyperCasual;

/// <summary>One-step routines, which end with their component like any other.</summary>
internal static class Delays
{
    public static void After(this Component owner, Wait wait, Action action) => owner.StartRoutine(Run(wait, action));

    public static void AtEndOfFrame(this Component owner, Action action) => owner.After(Wait.EndOfFrame, action);

    private static IEnumerator<Wait> Run(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
