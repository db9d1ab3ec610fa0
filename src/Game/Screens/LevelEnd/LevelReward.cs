namespace Tollgrove.UI;

/// <summary>What a finished level pays.</summary>
public static class LevelReward
{
    private const int CoinsPerHeart = 50;
    private const int CoinsPerPickup = 5;

    public static int For(int tier, int health, int pickups, int parkingCoins) =>
        tier * (health * CoinsPerHeart + pickups * CoinsPerPickup + parkingCoins);

    /// <param name="score">None in a level without a finish.</param>
    public static int ForParking(ParkingScore? score) => score switch
    {
        ParkingScore.Perfect => 200,
        ParkingScore.VeryGood => 100,
        ParkingScore.Unknown or ParkingScore.ToEarly or ParkingScore.ToLate => 50,
        _ => 0,
    };
}
