namespace Offer;

/// <summary>An amount in a currency: a row of the price table, or what an offer costs now.</summary>
public sealed class Price
{
    public string priceId = "";

    [CurrencySelector]
    public string currency = "";

    public int price;
}
