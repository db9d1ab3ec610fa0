namespace Performance;

/// <summary>What a rule can switch off.</summary>
public enum PerformanceFunctionality
{
    NONE,
    LIGHTMAPS,
    SKYBOX,
    LIGHTING,
    VIDEO_ADS,
    QUALITY_SETTING,
    OBJECT_DESTRUCTION,
    POST_PROCESSING,
}
