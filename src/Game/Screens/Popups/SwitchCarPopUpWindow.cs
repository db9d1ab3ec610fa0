/*
 * Adds the offered vehicle's picture to the yes-or-no popup, and ties the popup to the running
 * level through a hook on the game manager, whose finish and outro events both close it.
 */
using Brisklane.Engine.Canvas;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>Offers the vehicle of a switch point. It goes away by itself when the level ends.</summary>
public sealed class SwitchCarPopUpWindow : PopupWindow
{
    public Image carImage = null!;
    public VehicleBlueprintCollection? blueprints;

    private GameManagerHook? hook;

    protected override void Initialize()
    {
        base.Initialize();
        hook = new GameManagerHook(Attach, Detach);
    }

    protected override void Deinitialize()
    {
        hook?.Remove();
        base.Deinitialize();
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        // Without a matching blueprint the previous picture stays.
        if (blueprints?.Get(GameManager.Instance?.VehicleTypeChangeTo) is { } entry)
            carImage.Sprite = entry.completed;
    }

    private void Attach(GameManager manager)
    {
        manager.GameFinished += Close;
        manager.OutroAnimation += Close;
    }

    private void Detach(GameManager manager)
    {
        manager.GameFinished -= Close;
        manager.OutroAnimation -= Close;
    }

    private void Close()
    {
        // Both events can reach one showing, so a popup already gone is left alone. Neither
        // answer's action is called here.
        if (IsVisible || IsShowing)
            HideWithoutTransition();
    }
}
