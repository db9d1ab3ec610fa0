/*
 * Checks the flight of coins from a pool to a purse on a canvas: how often the landing callback
 * runs, when the finishing one does and where the coins end up. A headless host runs the frames,
 * with no level behind it.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Meta;

public sealed class CoinFlightTests
{
    /// <summary>
    /// The landing callback runs less often than there are coins, 18 times for 20 and not at all
    /// for one. A lone coin needs just its 1 s of flight.
    /// </summary>
    [Theory]
    [InlineData(20, 18, 1.47f)]
    [InlineData(5, 4, 1.4f)]
    [InlineData(1, 0, 1f)]
    [InlineData(0, 0, null)]
    public void Coins_land_on_the_destination_in_real_time_and_the_last_finishes(
        int count, int ticks, float? finishesAt)
    {
        using var host = new HeadlessHost();
        var pool = new SceneObject("Pool", transform: LayoutRect.At(Anchor.Center, new(300, 0), new(800)));
        var coin = new SceneObject("Coin", transform: new LayoutRect());
        coin.Add(new Image());
        var flight = pool.Add(new ParticleMovement
        {
            particleInstance = coin,
            particlesCount = 20,
            duration = 1,
            frequency = 1,
            forceMinMax = new(100, 200),
            destinationTransform =
                new SceneObject("Purse", transform: LayoutRect.At(Anchor.Center, new(-50, 70), new(10)))
                .Get<LayoutRect>()!,
        });
        flight.SetSourceTransformAsCurrent();
        // Game time stands still from here on, so the flight can only end if it uses unscaled
        // time.
        Time.Scale = 0;

        var (landed, finished) = (0, new List<float>());
        flight.Animate(count, () => landed++, () => finished.Add(Time.UnscaledNow));
        // Two seconds outlast the slowest case, which ends at 1.47 s.
        host.RunFor(2);

        Assert.Equal(ticks, landed);
        Assert.DoesNotContain(pool.GetAllInChildren<Image>(), image => image.Enabled);
        // With no coins the finishing callback must never run, so there is no time to compare.
        if (finishesAt is not { } expected)
        {
            Assert.Empty(finished);
            return;
        }

        Assert.Equal(expected, Assert.Single(finished), 0.05f);
        Assert.Equal(flight.destinationTransform.Position, pool.Transform.Children[0].Position);
    }
}
