using Brisklane.Engine.Canvas;

/// <summary>A row of level pictures, which all start switched off.</summary>
public sealed class LevelIndicator : Component
{
    public Image[] levels = [];
    public Sprite[] spriteStates = [];

    protected override void OnStart()
    {
        foreach (var level in levels)
            level.Enabled = false;
    }
}
