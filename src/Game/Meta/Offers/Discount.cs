namespace Offer;

/// <summary>The percent off an offer that the player has passed over once, and twice or more.</summary>
public sealed class Discount
{
    public string id = "";
    public int first;
    public int second;
}
