/*
 * Drives a brake lamp material, and optionally a light, from the controller's brakeKey. OnStart
 * saves the material's keyword, emission colour and intensity, OnFrame changes them, and OnDestroy
 * writes the saved values back. The level in intensityValue is shared by both outputs: it moves
 * between startValue and startValue + 1, sets the emission colour, and decides when the light goes
 * out.
 */
using Brisklane.Engine.Graphics;

/// <summary>
/// Makes the brake lamps glow while the brake is held. Their material is shared, so it is left as it was found.
/// </summary>
public sealed class BrakeLights : Component, IControllerFollower
{
    public const string EmissionKeyword = Material.EmissionKeyword;

    /// <summary>
    /// The time for intensityValue to move by 1, which is its whole range.
    /// </summary>
    private const float RampSeconds = 0.1f;
    private const float LampIntensity = 19;

    /// <summary>The object's own when not set.</summary>
    public CarController? carController;
    public Material? brakeLights;

    /// <summary>A real light behind the lamps, driven only with <see cref="enableBreakLights"/>.</summary>
    public Light? breakLight;
    public bool enableBreakLights;
    public float startValue = 0.01f;
    public float intensityValue;

    /// <summary>Full emission is red times 2 to this power.</summary>
    public float maxEmissionIntensity = 1;
    public EmissionFlags emissionOn = EmissionFlags.RealtimeEmissive;
    public EmissionFlags emissionOff = EmissionFlags.EmissiveIsBlack;

    private bool emissionKeywordState;
    /// <summary>
    /// Null until OnStart has read a material, which tells OnDestroy that there is nothing to
    /// restore.
    /// </summary>
    private Color? emissionColorCache;
    /// <summary>
    /// Stays null when the material has no intensity property; Ramp and OnDestroy then leave that
    /// property alone.
    /// </summary>
    private float? cachedIntensity;
    private float lastRealTime;

    public void SetEmission(bool emissionEnabled, float intensity)
    {
        if (brakeLights is null)
            return;

        // The keyword and flags are written only when the state changes, while the colour below is
        // set on every call.
        if (emissionEnabled != brakeLights.HasKeyword(EmissionKeyword))
        {
            brakeLights.SetKeyword(EmissionKeyword, emissionEnabled);
            brakeLights.EmissionFlags = emissionEnabled ? emissionOn : emissionOff;
        }

        // With maxEmissionIntensity at 1, full is red times 2, and an intensity of 0.5 gives half
        // of that.
        var full = Color.Red * MathF.Pow(2, maxEmissionIntensity);
        brakeLights.SetColor(PropertyId.EmissionColor, Color.Lerp(Color.Black, full, intensity));
    }

    void IControllerFollower.Follow(CarController controller) => carController = controller;

    protected override void OnStart()
    {
        // A controller set beforehand, in the field or through Follow, is kept.
        carController ??= Get<CarController>();
        breakLight?.Enabled = false;
        lastRealTime = Time.RealNow;
        if (brakeLights is null)
            return;

        emissionKeywordState = brakeLights.HasKeyword(EmissionKeyword);
        emissionColorCache = brakeLights.GetColor(PropertyId.EmissionColor);
        if (brakeLights.HasProperty(PropertyId.Intensity))
        {
            cachedIntensity = brakeLights.GetFloat(PropertyId.Intensity);
            brakeLights.SetFloat(PropertyId.Intensity, startValue);
        }
    }

    protected override void OnFrame()
    {
        // The share of the ramp that this frame covers: 0.02 s gives 0.2, so a ramp from 0.01 to
        // 1.01 takes about five such frames.
        var change = (Time.RealNow - lastRealTime) / RampSeconds;
        // Updated before the material check, so that a material set later does not start with one
        // huge step.
        lastRealTime = Time.RealNow;
        if (brakeLights is null)
            return;

        var isBraking = carController is { brakeKey: true };
        var lamp = enableBreakLights ? breakLight : null;
        // Releasing the brake turns the emission keyword off at once; only the intensity property
        // and the light fade afterwards. The colour uses the level from before this frame's ramp.
        SetEmission(isBraking, intensityValue);
        if (isBraking)
        {
            if (intensityValue < startValue + 1)
                Ramp(MathF.Min(intensityValue + change, startValue + 1));
            lamp?.Enabled = true;
            // Closes a part of the remaining gap, 10% in a frame of 0.02 s, so the light nears its
            // target ever more slowly.
            lamp?.Intensity = Scalar.Lerp(lamp.Intensity, LampIntensity, Time.Delta * 5);
        }
        else if (intensityValue > startValue)
        {
            Ramp(MathF.Max(intensityValue - change, startValue));
            lamp?.Intensity = Scalar.Lerp(lamp.Intensity, 0, Time.Delta * 10);
        }
        else
        {
            // Reached once the level is back at startValue, so the ramp, not the light's own
            // brightness, ends the fade.
            lamp?.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        if (brakeLights is null || emissionColorCache is not { } emission)
            return;

        brakeLights.SetKeyword(EmissionKeyword, emissionKeywordState);
        brakeLights.SetColor(PropertyId.EmissionColor, emission);
        if (cachedIntensity is { } intensity)
            brakeLights.SetFloat(PropertyId.Intensity, intensity);
    }

    private void Ramp(float value)
    {
        intensityValue = value;
        if (cachedIntensity is not null)
            brakeLights?.SetFloat(PropertyId.Intensity, value);
    }
}
