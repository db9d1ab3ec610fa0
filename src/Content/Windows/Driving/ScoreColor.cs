using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Gives the label on its object the colour of the band that the vehicle stopped in.</summary>
internal sealed class ScoreColor : Component
{
    protected override void OnLateFrame() =>
        Get<TextLabel>()!.Color = (ParkingScore?)GameManager.Instance?.ParkingFinish?.ParkingAreaScore switch
        {
            ParkingScore.Perfect => Tone.Accent.Light,
            ParkingScore.VeryGood => Theme.Gold,
            ParkingScore.ToEarly => Tone.Gold.Face,
            _ => Theme.Red,
        };
}
