using System.Globalization;
using Collectibles;
using Tollgrove;
using Tollgrove.Config;

namespace Brisklane.Playtest.Playing;

/// <summary>What a player has to lose, in a form that one launch can hand to the next.</summary>
/// <param name="Switched">Each vehicle type that the player has switched in, as "type>vehicle", in order.</param>
internal readonly record struct Standing(int Level, int Coins, int Buildings, string Switched)
{
    private const string SwitchedWord = "switched";

    public static Standing Now => new(
        Settings.Instance.levelIndex + 1,
        Core.GetService<WalletService>()!.Currency,
        Core.GetService<CollectiblesService>()!.Config.items.Count(item => item.SerializedData.IsUnlocked),
        string.Join(' ', Switches()));

    public static Standing? Parse(string? text) => text?.Split(' ') switch
    {
        ["level", var level, "with", var coins, "coins,", var buildings, "built"] =>
            new(Number(level), Number(coins), Number(buildings), ""),
        ["level", var level, "with", var coins, "coins,", var buildings, "built,", SwitchedWord, .. var switched] =>
            new(Number(level), Number(coins), Number(buildings), string.Join(' ', switched)),
        _ => null,
    };

    /// <summary>
    /// What was lost since the earlier standing, or null for nothing. Coins may only go where a building has come,
    /// and a vehicle only where another has taken its place.
    /// </summary>
    public string? LossSince(Standing earlier)
    {
        var types = Choices.Select(TypeOf).ToHashSet();
        string?[] losses =
        [
            Level < earlier.Level ? $"the campaign went back from level {earlier.Level} to {Level}" : null,
            Buildings < earlier.Buildings ? $"{earlier.Buildings - Buildings} buildings went" : null,
            Coins < earlier.Coins && Buildings == earlier.Buildings
                ? $"{earlier.Coins - Coins} coins went with no building for them" : null,
            .. earlier.Choices.Where(each => !types.Contains(TypeOf(each)))
                .Select(each => $"the switch to {each} was forgotten"),
        ];
        return losses.Any(loss => loss is not null) ? string.Join("; ", losses.OfType<string>()) : null;
    }

    public override string ToString() =>
        $"level {Level} with {Coins} coins, {Buildings} built" + (Choices is [] ? "" : $", {SwitchedWord} {Switched}");

    // Empty in a standing that was never read, such as the default one.
    private string[] Choices => Switched?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static IEnumerable<string> Switches()
    {
        var types = Core.Config.GetDeserializedPropertyTree<VehiclesConfigNode>(VehiclesConfigNode.NodeKey).types;
        return types.Order(StringComparer.Ordinal)
            .Select(type => (Type: type, Vehicle: Core.Data.GetProperty($"OverrideFor_{type}", "")!.Value))
            .Where(choice => choice.Vehicle is { Length: > 0 })
            .Select(choice => $"{choice.Type}>{choice.Vehicle}");
    }

    private static string TypeOf(string choice) => choice.Split('>')[0];

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
