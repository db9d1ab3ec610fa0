namespace Brisklane.Desktop.Tests.Support;

/// <summary>Waits for other processes, for long enough that only a real failure runs out of time.</summary>
internal static class Patience
{
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Limit;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "What the test waited for never happened.");
            Thread.Sleep(10);
        }
    }
}
