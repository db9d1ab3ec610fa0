namespace Brisklane.Engine.Graphics;

/// <summary>The graphics quality in force.</summary>
public static class Quality
{
    /// <summary>From the cheapest to the best.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Fast", ShadowQuality.Off, ShadowMapSize: 2048, ShadowDistance: 48, Multisampling: false),
        new("Balanced", ShadowQuality.Hard, ShadowMapSize: 2048, ShadowDistance: 48, Multisampling: false),
        new("Fine", ShadowQuality.Soft, ShadowMapSize: 2048, ShadowDistance: 48, Multisampling: true),
        new("Finest", ShadowQuality.Soft, ShadowMapSize: 3072, ShadowDistance: 64, Multisampling: true),
    ];

    /// <summary>Choosing a level also resets <see cref="Shadows"/> to the level's.</summary>
    public static QualityLevel Level
    {
        get => State.Level;
        set => (State.Level, State.Shadows) = (value, null);
    }

    /// <summary>The shadows of moving things. The scenery's are baked once, and show at every quality.</summary>
    public static ShadowQuality Shadows
    {
        get => State.Shadows ?? Level.Shadows;
        set => State.Shadows = value;
    }

    /// <summary>Whether frames wait for the display. They never do at a target rate above the display's.</summary>
    public static bool VerticalSync
    {
        get => State.VerticalSync;
        set => State.VerticalSync = value;
    }

    private static Settings State => World.Current.System<Settings>();

    public static QualityLevel? Find(string name) => Levels.FirstOrDefault(level => level.Name == name);

    private sealed class Settings : EngineSystem
    {
        public QualityLevel Level { get; set; } = Levels[2];

        public ShadowQuality? Shadows { get; set; }

        public bool VerticalSync { get; set; } = true;
    }
}
