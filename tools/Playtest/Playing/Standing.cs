using System.Globalization;
using Collectibles;
using Tollgrove;

namespace Brisklane.Playtest.Playing;

/// <summary>What a player has to lose, in a form that one launch can hand to the next.</summary>
internal readonly record struct Standing(int Level, int Coins, int Buildings)
{
    public static Standing Now => new(
        Settings.Instance.levelIndex + 1,
        Core.GetService<WalletService>()!.Currency,
        Core.GetService<CollectiblesService>()!.Config.items.Count(item => item.SerializedData.IsUnlocked));

    public static Standing? Parse(string? text) =>
        text?.Split(' ') is ["level", var level, "with", var coins, "coins,", var buildings, "built"]
            ? new(Number(level), Number(coins), Number(buildings))
            : null;

    /// <summary>Coins may only go where a building has come.</summary>
    public bool IsBehind(Standing earlier) =>
        Level < earlier.Level
        || Buildings < earlier.Buildings
        || (Coins < earlier.Coins && Buildings == earlier.Buildings);

    public override string ToString() => $"level {Level} with {Coins} coins, {Buildings} built";

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
