/*
 * Runs one blink clock for both sides of the car and a separate smoothed level for the headlights.
 * OnWake takes the flares' authored brightness as their peak, and OnFrame then overwrites that
 * brightness with a share of the peak. AdvanceBlink moves _time up and down between 0 and 1, and
 * Indicate uses it as the level of whichever side is on.
 */
using Brisklane.Engine.Graphics;

/// <summary>
/// Blinks a car's indicators and fades its headlights, as the <see cref="Car"/> beside it has them switched.
/// </summary>
public sealed class CarLights : Component
{
    /// <summary>
    /// At 2 per second a rise or a fall takes 0.5 s. With a pause of 0.1 s at both ends, a full
    /// blink lasts about 1.2 s.
    /// </summary>
    private const float BlinkRate = 2;
    private const float BlinkPause = 0.1f;
    private const float HeadlightFade = 0.1f;

    public Material? materialLeft;
    public Material? materialRight;
    public Flare[] leftFlares = [];
    public Flare[] rightFlares = [];
    public Flare[] frontFlares = [];

    private Car _car = null!;
    private float _time, _timeDir = 1, _timeOffset;
    /// <summary>
    /// Copies of the car's switches, held for a whole blink. Both start false, so the first rise
    /// and fall stay dark.
    /// </summary>
    private bool _leftOn, _rightOn;
    private float _maxLeftFlareIntensity, _maxRightFlareIntensity, _maxFrontFlareIntensity;
    private float _targetFrontMod, _targetFrontVelo;

    protected override void OnWake()
    {
        _car = Get<Car>()!;
        Light(materialLeft, 0);
        Light(materialRight, 0);
        // Has to be read before the first OnFrame changes it. The first flare speaks for its whole
        // array, and an empty array gives 0.
        _maxLeftFlareIntensity = leftFlares.FirstOrDefault()?.Brightness ?? 0;
        _maxRightFlareIntensity = rightFlares.FirstOrDefault()?.Brightness ?? 0;
        _maxFrontFlareIntensity = frontFlares.FirstOrDefault()?.Brightness ?? 0;
    }

    protected override void OnFrame()
    {
        // Holds the blink at its bright or dark end. The return also holds the headlight fade for
        // that time.
        if (_timeOffset > 0)
        {
            _timeOffset -= Time.Delta;
            return;
        }

        AdvanceBlink();
        Indicate(_leftOn, materialLeft, leftFlares, _maxLeftFlareIntensity);
        Indicate(_rightOn, materialRight, rightFlares, _maxRightFlareIntensity);
        // Eases towards half of FrontLights, so a value of 1 settles at half the authored flare
        // brightness.
        _targetFrontMod = Scalar.SmoothDamp(
            _targetFrontMod, _car.FrontLights * 0.5f, ref _targetFrontVelo, HeadlightFade, Time.Delta);
        Light(frontFlares, _maxFrontFlareIntensity * _targetFrontMod);
    }

    private static void Light(Material? lens, float level)
    {
        lens?.Color = Color.Lerp(Color.White, Color.Yellow, level);
        lens?.SetFloat(PropertyId.Intensity, level);
    }

    private static void Light(Flare[] flares, float brightness)
    {
        foreach (var flare in flares)
            flare.Brightness = brightness;
    }

    // The switches are read only in the dark, so that no blink is cut short.
    private void AdvanceBlink()
    {
        // A step past either end is clamped below, so _time reaches Indicate within 0 and 1.
        _time += BlinkRate * Time.Delta * _timeDir;
        if (_timeDir > 0 && _time >= 1)
        {
            (_timeDir, _time, _timeOffset) = (-1, 1, BlinkPause);
        }
        else if (_timeDir < 0 && _time <= 0)
        {
            (_timeDir, _time, _timeOffset) = (1, 0, BlinkPause);
            (_leftOn, _rightOn) = (_car.LeftBlinkers, _car.RightBlinkers);
        }
    }

    private void Indicate(bool isOn, Material? lens, Flare[] flares, float maxBrightness)
    {
        if (isOn)
            Light(lens, _time);
        Light(flares, isOn ? maxBrightness * _time : 0);
    }
}
