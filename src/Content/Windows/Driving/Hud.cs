namespace Brisklane.Content.Windows.Driving;

/// <summary>The heads-up windows of a level. They keep to the corners and the bottom edge, clear of the road.</summary>
internal static class Hud
{
    /// <summary>From the edge of the screen to whatever stands in a corner.</summary>
    public const float Margin = 32;

    public static void Build(SceneObject windows, LifeManager life)
    {
        var bonusIntro = BonusWindows.BuildIntro(windows);
        var controller = DrivingSurface.Build(windows, bonusIntro);
        var hand = Tutorial.Build(windows, controller.pointerHandler);
        StatusPanel.Build(windows, life);
        TopBar.Build(windows);
        BonusWindows.BuildProgress(windows);
        StartScreen.Build(windows, hand, bonusIntro);
        StopGame.Build(windows);
        TuningPanel.Build(windows, controller);
    }
}
