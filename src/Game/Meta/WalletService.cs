using Maltrove;

namespace Tollgrove;

/// <summary>
/// Owns the stored coin balance. Callers do the arithmetic, and check first what the player can afford.
/// </summary>
public sealed class WalletService : CoreService, ICoreService
{
    public const string CurrencyKey = "CurrencyAmount";

    /// <summary>A balance under this key is taken over while there is none under the usual one.</summary>
    public const string ObsoleteCurrencyKey = "Score";

    private SmartProperty<int> currency = null!;

    public SmartProperty<int> CurrencyProperty => currency;

    public int Currency
    {
        get => currency.Value;
        set => currency.Value = value;
    }

    protected override void Initialize()
    {
        var inherits = Core.Data.ContainsPropertyKey(ObsoleteCurrencyKey)
            && !Core.Data.ContainsPropertyKey(CurrencyKey);
        var opening = inherits ? Core.Data.GetProperty<int>(ObsoleteCurrencyKey)?.Value ?? 0 : 0;
        currency = Core.Data.GetProperty(CurrencyKey, opening)!;
    }

    protected override void Deinitialize()
    {
    }
}
