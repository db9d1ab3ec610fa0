using Brisklane.Content.Windows.Style;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>Turns a buy button pale while its price is in red, which would be lost on green.</summary>
internal sealed class PriceTone : Component
{
    public StyledButton Button = null!;

    protected override void OnFrame() => Button.Tone = Button.Label!.Color == Color.White ? Tone.Accent : Tone.Paper;
}
