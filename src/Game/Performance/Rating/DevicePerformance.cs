/*
 * Rates the computer from the benchmark's stored marks and answers what that rating allows.
 * InitPerformance builds the single instance, so it must run after the benchmark has saved its
 * marks and before anyone uses Instance. Queries then match the class and the device type against
 * the rules in Settings. The class can be replaced later, and low quality mode is a separate
 * switch; both announce themselves through static events, to which listeners can subscribe before
 * the instance exists.
 */
using Benchmarking;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Performance;

/// <summary>The computer's performance class, from the benchmark's marks, and what it rules out.</summary>
public sealed class DevicePerformance
{
    public const string MemoryParameter = "RAM";
    public const string FrameRateParameter = "FPS";
    public const string EnoughMemoryMark = "High";

    private const float TransparentMode = 3;

    private DevicePerformance()
    {
    }

    public static event Action? PerformanceInitialized;

    public static event Action? PerformanceClassChanged;

    public static event Action<bool>? LowQualityModeChanged;

    /// <summary>There from <see cref="InitPerformance"/> on.</summary>
    public static DevicePerformance Instance { get; private set; } = null!;

    public static bool IsInitialized { get; private set; }

    public string DeviceIndentifier { get; } = nameof(iOSDeviceType.Undefined);

    public iOSDeviceType DeviceType { get; } = iOSDeviceType.Undefined;

    public DevicePerformanceClass PerformanceClass { get; private set; }

    public DevicePerformanceSettings Settings { get; } = DevicePerformanceSettings.LoadSettings();

    public bool IsLowQuality { get; private set; }

    public static void InitPerformance()
    {
        if (IsInitialized)
            return;

        Instance = new DevicePerformance { PerformanceClass = ClassFromMarks() };
        IsInitialized = true;
        // Raised last, so that listeners find Instance and IsInitialized set.
        // PerformanceClassChanged is not raised here.
        PerformanceInitialized?.Invoke();
    }

    /// <summary>Whether the computer is at most as fast as a class.</summary>
    public bool ClassSlowerEqual(DevicePerformanceClass performanceClass) => performanceClass >= PerformanceClass;

    /// <summary>
    /// Only the first rule for the functionality is compared; if it has none, the computer's own
    /// class decides.
    /// </summary>
    public bool ClassSlowerEqual(PerformanceFunctionality functionality, DevicePerformanceClass performanceClass) =>
        ClassSlowerEqual(GetSettings(functionality), performanceClass);

    /// <summary>Compares the class with those of a rule, and only without one with the computer's.</summary>
    public bool ClassSlowerEqual(DisabledFunctionalityParams? rule, DevicePerformanceClass performanceClass) =>
        rule is { functionalityType: not PerformanceFunctionality.NONE }
            ? rule.ClassFasterOrEqualExists(performanceClass)
            : ClassSlowerEqual(performanceClass);

    public DisabledFunctionalityParams? GetSettings(PerformanceFunctionality functionality) =>
        RulesFor(functionality).FirstOrDefault();

    /// <summary>
    /// One matching rule is enough, by class or by device, and a functionality without rules counts
    /// as enabled.
    /// </summary>
    public bool IsFunctionalityDisabledOnDevice(PerformanceFunctionality functionality) =>
        RulesFor(functionality)
            .Any(rule => rule.ClassFasterOrEqualExists(PerformanceClass) || ContainsCurrentDevice(rule));

    public bool ContainsCurrentDevice(DisabledFunctionalityParams rule) => rule.DeviceExists(DeviceType);

    public string GetCurrentStringIdentifier() =>
        DeviceType == iOSDeviceType.Undefined ? DeviceIndentifier : DeviceType.ToString();

    /// <summary>Gives a material its shader's cheaper replacement, on a slow computer or when forced.</summary>
    public void SetShader(Material material, bool forced)
    {
        // Forcing skips the class check but not the map: a shader without a replacement there
        // stays as it is.
        if (!(forced || ClassSlowerEqual(DevicePerformanceClass.Medium))
            || !Settings.shadersMap.TryGetValue(material.Shader, out var cheaper))
        {
            return;
        }

        // Destroys the texture itself, so other materials that use it lose it too.
        material.GetTexture("_NormalMap")?.DestroyNow();
        material.GetTexture("_BumpMap")?.DestroyNow();
        // Must be worked out before the shader is replaced, since it tests the old one. A Standard
        // material whose _Mode is 3 gets the unlit transparent shader in place of the mapped one.
        var isTransparent = material.Shader is Shaders.Standard or "Standard (Specular setup)"
            && material.GetFloat("_Mode") == TransparentMode;
        material.Shader = isTransparent ? Shaders.UnlitTransparent : cheaper;
    }

    public void SetShaders(IEnumerable<Material> materials, bool forced)
    {
        foreach (var material in materials)
            SetShader(material, forced);
    }

    public void SetShaders(IEnumerable<Renderer> renderers, bool forced) =>
        SetShaders(renderers.SelectMany(renderer => renderer.Materials), forced);

    public void SetShaders() => SetShaders(Stage.FindComponents<Renderer>(), forced: false);

    public void SetPerformanceClass(DevicePerformanceClass performanceClass)
    {
        // Setting the same class again raises no event, which spares listeners a second setup.
        if (performanceClass == PerformanceClass)
            return;

        PerformanceClass = performanceClass;
        EngineLog.Info($"-----> Device Performace changed to: {performanceClass}");
        PerformanceClassChanged?.Invoke();
    }

    public void SetLowQualityMode(bool state)
    {
        IsLowQuality = state;
        // Raised even when the state is unchanged.
        LowQualityModeChanged?.Invoke(state);
    }

    /// <summary>Does nothing: each functionality sets up its own.</summary>
    public void SetupPerformanceParameters()
    {
    }

    private static DevicePerformanceClass ClassFromMarks()
    {
        // Memory comes first: a mark other than High, or none, means Slow whatever the frame rate.
        ResultSaver.ReadRecord(MemoryParameter, out string memory);
        if (memory != EnoughMemoryMark)
            return DevicePerformanceClass.Slow;

        ResultSaver.ReadRecord(FrameRateParameter, out string frameRate);
        // The mark itself must name a class, in upper or lower case: MEDIUM gives Medium, and a
        // name that matches none gives Slow.
        return EnumNames.Parse<DevicePerformanceClass>(frameRate, StringComparison.OrdinalIgnoreCase)
            ?? DevicePerformanceClass.Slow;
    }

    /// <summary>
    /// A missing list counts as no rules.
    /// </summary>
    private IEnumerable<DisabledFunctionalityParams> RulesFor(PerformanceFunctionality functionality) =>
        Settings.disabledFunctionalities?.Where(rule => rule.functionalityType == functionality) ?? [];
}
