using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>How windows write amounts of coins.</summary>
public static class CoinText
{
    /// <summary>The markup for the coin itself.</summary>
    public const string Coin = "<sprite=0>";

    public static string Amount(int coins) => FormattableString.Invariant($"{coins:N0}");

    private static string Amount(double coins) => FormattableString.Invariant($"{coins:N0}");

    public static string Gain(int coins) => $"{Coin} +{Amount(coins)}";

    /// <summary>Counts a label from one amount to another, over a second of real time.</summary>
    public static IEnumerator<Wait> Count(TextLabel label, int from, int to)
    {
        for (var elapsed = 0f; elapsed < 1; elapsed += Time.UnscaledDelta)
        {
            label.Text = Amount(double.Lerp(from, to, elapsed));
            yield return Wait.NextFrame;
        }

        label.Text = Amount(to);
    }
}
