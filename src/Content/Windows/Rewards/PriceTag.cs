using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>Dresses the foot of a shop card for its offer: for coins, too dear, for a video, a gift or sold.</summary>
internal sealed class PriceTag : Component
{
    public OfferUI Card = null!;
    public StyledButton Button = null!;

    /// <summary>Shown while the button is not.</summary>
    public TextLabel Note = null!;

    protected override void OnLateFrame()
    {
        var price = Card.priceText;
        var tooDear = price.Color == Card.unaffordableColor;
        Button.Tone = Card.videoPriceObject!.ActiveSelf ? Tone.Gold : tooDear ? Tone.Paper : Tone.Accent;

        // Red is lost on green, and muddy inside an ink outline.
        price.OutlineColor = price.ShadowColor = tooDear ? Color.Clear : Theme.Ink;
        (Note.Text, Note.Color) = Card.CurrentOffer is null ? ("IN YOUR CITY", Color.White) : (price.Text, Theme.Gold);
    }
}
