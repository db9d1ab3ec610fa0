using static Maltrove.CrossPromo.EmbeddedSquareAdUnitConfiguration;

namespace Maltrove.CrossPromo;

/// <summary>A cross-promotion inside one of the game's screens. After a click it stays, moves on or hides.</summary>
public sealed class EmbeddedSquare : WebViewAd
{
    private readonly BehaviourOnClick behaviourOnClick;

    internal EmbeddedSquare(AdUnitController controller, AdData data, string placement)
        : base(controller, data, placement) =>
        behaviourOnClick = controller.Service.Configuration.embeddedSquareConfiguration.behaviourOnClick;

    private protected override void AfterClick()
    {
        if (behaviourOnClick == BehaviourOnClick.ShowNextVideo)
            ShowNext();
        else if (behaviourOnClick == BehaviourOnClick.Hide)
            Hide();
    }
}
