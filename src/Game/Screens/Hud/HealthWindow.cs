using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.UI;
using Tollgrove.Gameplay;

/// <summary>The hearts, and the number of the level.</summary>
public sealed class HealthWindow : HudWindow
{
    public List<Image> hearts = [];
    public LifeManager? manager;
    public Effect? panelEffect;

    /// <summary>Its parent is the badge, which bonus levels go without.</summary>
    public TextLabel? levelText;

    private GameManagerHook? hook;
    private bool isAway;

    protected override void OnWake()
    {
        base.OnWake();
        hook = new GameManagerHook(Attach, Detach);
        manager?.HealthChanged += OnHealthChanged;
        manager?.HealthRestored += BringIn;
        Refresh();
    }

    protected override void OnDestroy()
    {
        hook?.Remove();
        manager?.HealthChanged -= OnHealthChanged;
        manager?.HealthRestored -= BringIn;
        base.OnDestroy();
    }

    private void Attach(GameManager game)
    {
        game.VehicleLoaded += BringIn;
        game.GameFinished += TakeAway;
        game.OutroAnimation += TakeAway;
    }

    private void Detach(GameManager game)
    {
        game.VehicleLoaded -= BringIn;
        game.GameFinished -= TakeAway;
        game.OutroAnimation -= TakeAway;
    }

    private void OnHealthChanged(int health)
    {
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].Color = i < health ? Color.White : Color.Black;
    }

    private void BringIn()
    {
        isAway = false;
        panelEffect?.Play();
        Refresh();
    }

    // A stop-zone level has both an outro and a finish, and a second reverse play would flash the panel back.
    private void TakeAway()
    {
        if (!isAway)
            panelEffect?.PlayReverse();
        isAway = true;
    }

    private void Refresh()
    {
        levelText?.Text = $"Level {Settings.Instance.levelIndex + 1}";
        levelText?.Transform.Parent?.SceneObject.SetActive(!Settings.Instance.CurrentIsBonusLevel);
    }
}
