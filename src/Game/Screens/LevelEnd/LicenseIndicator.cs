using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>A pip for each level of the current licence, with a marker on coming levels that offer a vehicle.</summary>
public sealed class LicenseIndicator : Component
{
    public Sprite? completeState;
    public Sprite? failState;
    public List<Image> indicators = [];

    /// <summary>May be shorter than <see cref="indicators"/>.</summary>
    public List<SceneObject?> changeCarIndicators = [];

    /// <summary>The pip of the level just played has taken its result.</summary>
    public event Action<Image>? Refreshed;

    private static int Place => Settings.Instance.levelIndex.Value % LevelResult.LevelsPerLicense;

    private static int FirstLevel => Settings.Instance.levelIndex.Value - Place;

    /// <summary>Shows the licence as it stood before the level.</summary>
    public void Initialize(EndGameScreen screen)
    {
        for (var i = 0; i < indicators.Count; i++)
            SetSprite(i, i < Place, completeState, FirstLevel);
    }

    public void Refresh(EndGameScreen screen)
    {
        if (Place >= indicators.Count)
            return;

        SetSprite(Place, true, screen.CompletedWithSuccess ? completeState : failState, FirstLevel);
        Refreshed?.Invoke(indicators[Place]);
    }

    public void SetSprite(int index, bool enabled, Sprite? sprite, int baseLevel)
    {
        indicators[index].Enabled = enabled;
        indicators[index].Sprite = sprite;
        changeCarIndicators.ElementAtOrDefault(index)?.SetActive(
            !enabled && Settings.Instance.GetLevel(index + baseLevel, out var level) && level.changeCarAvailable);
    }
}
