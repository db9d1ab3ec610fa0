using Maltrove.UI;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>The buttons along the top of a level. They make way for the outro.</summary>
public sealed class TopBarWindow : HudWindow
{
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

    private void Attach(GameManager manager)
    {
        manager.LevelLoaded += Show;
        manager.OutroAnimation += Hide;
    }

    private void Detach(GameManager manager)
    {
        manager.LevelLoaded -= Show;
        manager.OutroAnimation -= Hide;
    }
}
