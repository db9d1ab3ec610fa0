/*
 * Pins coin totals for tier, health, pickups and a parking score, chaining LevelReward.ForParking
 * into LevelReward.For as one calculation.
 */
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Screens;

public sealed class LevelRewardTests
{
    /// <summary>
    /// With tier 1 and 3 health, Unknown pays 200 but the cast value 7 pays 150.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 4, ParkingScore.Perfect, 740)]
    [InlineData(1, 1, 0, ParkingScore.VeryGood, 150)]
    [InlineData(3, 2, 1, ParkingScore.ToLate, 465)]
    [InlineData(1, 3, 0, ParkingScore.Unknown, 200)]
    [InlineData(1, 3, 0, (ParkingScore)7, 150)]
    [InlineData(2, 0, 0, null, 0)]
    public void Hearts_pickups_and_parking_pay_by_the_tier(
        int tier, int health, int pickups, ParkingScore? parking, int coins) =>
        Assert.Equal(coins, LevelReward.For(tier, health, pickups, LevelReward.ForParking(parking)));
}
