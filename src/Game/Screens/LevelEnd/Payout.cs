namespace Tollgrove.UI;

/// <summary>
/// An amount on its way into the balance, a share with each coin that lands. However the flight ends, the whole
/// amount is paid, and only once.
/// </summary>
internal sealed class Payout(int amount, Action<int> pay)
{
    /// <summary>The smallest level reward that empties the pool of coins.</summary>
    private const float FullFlightReward = 500;

    private int paid;
    private bool isSettled;

    /// <param name="levelReward">Decides how many coins fly, also when a multiple of it is paid.</param>
    public void Fly(ParticleMovement flight, int levelReward, Action landed)
    {
        var coins = (int)(flight.particlesCount * Scalar.Clamp01(levelReward / FullFlightReward));

        // A flight keeps one coin of its pool back, and with none to fly it never answers.
        if (Math.Min(coins, flight.particlesCount - 1) > 0)
            flight.Animate(coins, () => Pay(amount / coins), Finish);
        else
            Finish();

        void Finish()
        {
            Settle();
            landed();
        }
    }

    /// <summary>Pays what is still owed, and saves.</summary>
    public void Settle()
    {
        if (isSettled)
            return;

        Pay(amount - paid);
        isSettled = true;
        Core.Data?.SaveAllImmediately();
    }

    private void Pay(int coins)
    {
        if (isSettled)
            return;

        paid += coins;
        pay(coins);
    }
}
