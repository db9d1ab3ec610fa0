/*
 * Plays a car's sounds from its physical state. OnStart creates the sources as child objects, and
 * the looping ones for engine, brakes and tyres run from then on at volume 0. OnFrame sets their
 * volume and pitch from the drivetrain, controller and wheels, while the collision callbacks add
 * crashes and scraping. One scrape source serves both the collisions and the wheel rims, and
 * rimScraping tells the collision side when a rim is using it. After Finish, or while the listener
 * is paused, frames and collisions change nothing.
 */
using Brisklane.Engine.Physics;
using Brisklane.Engine.Sound;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>
/// Makes a car's own sounds, on sources of its own: engine, starter, brakes, gears, tyres and crashes. The volumes
/// are halved once at the start.
/// </summary>
public sealed class SoundController : Component, ICollisionListener, IControllerFollower
{
    public SoundClip? engineThrottle;
    public float engineThrottleVolume = 0.35f;
    public float engineThrottlePitchFactor = 1;
    public SoundClip? engineNoThrottle;
    public float engineNoThrottleVolume = 0.35f;
    public float engineNoThrottlePitchFactor = 1;
    public SoundClip? startEngine;
    public float startEngineVolume = 1;
    public float startEnginePitch = 1;
    public SoundClip? engineStart;
    public SoundClip? engineStop;

    /// <summary>The hiss of an air brake.</summary>
    public SoundClip? pressure;
    public SceneObject? enginePosition;
    public SoundClip? brakeNoise;
    public float brakeNoiseVolume = 0.2f;
    public SoundClip? skid;
    public float skidVolume = 1;
    public float skidPitchFactor = 1;
    public SoundClip? crashHiSpeed;
    public float crashHighVolume = 0.75f;
    public SoundClip? crashLowSpeed;
    public float crashLowVolume = 0.7f;
    public SoundClip? scrapeNoise;
    public float scrapeNoiseVolume = 1;
    public SoundClip? shiftTrigger;
    public float shiftTriggerVolume = 1;
    public SoundClip? reverseSound;
    public SoundClip? carHorn;

    /// <summary>Leaves out the sounds of the single wheels.</summary>
    public bool limitedSound;

    /// <summary>
    /// Holds what CreateAudioSource has made, so that StopAll reaches it.
    /// </summary>
    private readonly List<SoundSource> sources = [];
    private SoundSource engineThrottleSource = null!, engineNoThrottleSource = null!, startEngineSource = null!;
    private SoundSource brakeNoiseSource = null!, shiftTriggerSource = null!, reverseSource = null!;
    private SoundSource crashHiSpeedSource = null!, crashLowSpeedSource = null!, scrapeNoiseSource = null!;
    private SoundSource? engineStartEndSource, pressureSource;
    private SoundSource[] skidSource = [];
    private CarController? carController;
    private Drivetrain drivetrain = null!;
    private Axles axles = null!;
    private bool isFinished;
    private bool rimScraping;

    public SoundSource? CarHornSource { get; private set; }

    private bool IsSilent => isFinished || SoundListener.Paused;

    public SoundSource CreateAudioSource(SoundClip? clip, bool loop, bool playImmediately, Vector3 position)
    {
        // A loop starts mute, so it can already be running before the first frame has worked out
        // its volume.
        var source = SceneObject.AddChild("audio", position).Add(new SoundSource
        {
            Clip = clip,
            Loop = loop,
            Volume = loop ? 0 : 1,
            SpatialBlend = 1,
            MinDistance = 10,
            DopplerLevel = 0,
        });
        if (playImmediately)
            source.Play();
        sources.Add(source);
        return source;
    }

    /// <summary>Silences the car for good, with the sound of its engine stopping.</summary>
    public void Finish()
    {
        // The flag keeps later frames and collisions from starting a sound again.
        isFinished = true;
        StopAll();
        if (engineStop is null || engineStartEndSource is null)
            return;
        // Has to follow StopAll, which would otherwise cut the stopping sound off, as this source
        // is in the list too.
        engineStartEndSource.Clip = engineStop;
        engineStartEndSource.Play();
    }

    public void StopAll() => sources.ForEach(static source => source.Stop());

    public float AverageWheelVelo()
    {
        var sum = 0f;
        foreach (var wheel in axles.allWheels)
            sum += wheel.wheelTireVelo;
        return sum.Over(axles.allWheels.Length);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsAudible(collision))
            return;
        // Speed counts fully from 10 up, and the angle from a squareness of 0.7. A head-on hit at
        // 10 gives 1 and plays both crash sounds; one at 8 gives 0.8 and plays only the low one.
        var volumeFactor = Scalar.Clamp01(collision.RelativeVelocity.Length() * 0.1f)
            * Scalar.Clamp01(Squareness(collision) + 0.3f);
        if (volumeFactor > 0.9f)
            PlayIfIdle(crashHiSpeedSource, volumeFactor * crashHighVolume);
        PlayIfIdle(crashLowSpeedSource, volumeFactor * crashLowVolume);
        // A scrape that is already sounding keeps its volume and loop.
        if (!scrapeNoiseSource.IsPlaying)
            Scrape(ScrapeLevel(collision, 1), loop: false);
    }

    public void OnCollisionStay(Collision collision)
    {
        if (IsAudible(collision))
            Scrape(ScrapeLevel(collision, 10), loop: true);
    }

    public void OnCollisionExit(Collision collision)
    {
        // The clip runs out unheard instead of being cut. If a rim is scraping, the source belongs
        // to SoundWheels and stays as it is.
        if (!rimScraping)
            (scrapeNoiseSource.Volume, scrapeNoiseSource.Loop) = (0, false);
    }

    void IControllerFollower.Follow(CarController controller) => carController = controller;

    protected override void OnStart()
    {
        // Must come before the sources are made, because some volumes are copied into them below.
        // A second call would halve the volumes again.
        HalveVolumes();
        (carController, drivetrain, axles) = (CarController.Of(this), Get<Drivetrain>()!, Get<Axles>()!);
        limitedSound = false;
        // In the car's own coordinates, as the sources are its children; without an engine
        // position they sit at its origin.
        var engine =
            enginePosition is null ? default : Transform.InverseTransformPoint(enginePosition.Transform.Position);

        reverseSource = CreateAudioSource(reverseSound, loop: true, playImmediately: false, default);
        engineStartEndSource = CreateAudioSource(engineStart, loop: false, playImmediately: true, default);
        CarHornSource = OneShot(carHorn);
        engineThrottleSource = Running(engineThrottle, engine);
        engineNoThrottleSource = Running(engineNoThrottle, engine);
        brakeNoiseSource = Running(brakeNoise, default);
        // Needs its volume set here, since a loop is created mute and SoundEngine only reuses what
        // it finds. The default of 1 ends up as 0.25: halved at the start, and halved again here.
        startEngineSource = CreateAudioSource(startEngine, loop: true, playImmediately: false, engine);
        (startEngineSource.Volume, startEngineSource.Pitch) = (startEngineVolume * 0.5f, startEnginePitch);
        // Without a clip the source stays null, which SoundBrakes checks for.
        if (pressure is not null)
        {
            pressureSource = OneShot(pressure, engine);
            (pressureSource.Volume, pressureSource.Pitch) = (startEngineVolume, startEnginePitch);
        }

        crashHiSpeedSource = OneShot(crashHiSpeed);
        crashLowSpeedSource = OneShot(crashLowSpeed);
        scrapeNoiseSource = OneShot(scrapeNoise);
        shiftTriggerSource = OneShot(shiftTrigger);
        shiftTriggerSource.Volume = shiftTriggerVolume;
        // One source for each wheel, in the order of allWheels, because SoundWheels pairs the two
        // by index.
        skidSource = Array.ConvertAll(axles.allWheels, wheel => Running(skid, wheel.Transform.LocalPosition));

        SoundSource OneShot(SoundClip? clip, Vector3 at = default) => CreateAudioSource(clip, false, false, at);
        SoundSource Running(SoundClip? clip, Vector3 at) => CreateAudioSource(clip, true, true, at);
    }

    protected override void OnFrame()
    {
        if (IsSilent)
            return;
        SoundBrakes();
        SoundGearbox();
        SoundEngine();
        if (!limitedSound)
            SoundWheels();
    }

    private static void PlayIfIdle(SoundSource source, float volume)
    {
        // A sound in progress is neither restarted nor changed in volume, so a quick run of hits
        // doesn't stutter.
        if (source.IsPlaying)
            return;
        source.Volume = volume;
        source.Play();
    }

    /// <summary>From 0 for a graze to 1 for a head-on impact.</summary>
    private static float Squareness(Collision collision) =>
        MathF.Abs(Vector3.Dot(collision.RelativeVelocity.Normalized, collision.Contacts[0].Normal));

    /// <summary>
    /// The check for contacts also protects Squareness, which reads the first one.
    /// </summary>
    private bool IsAudible(Collision collision) =>
        !IsSilent && !collision.Contacts.IsEmpty && collision.OwnCollider.SceneObject.Layer != GameLayers.Wheel;

    /// <summary>
    /// The squarer the hit, the less it scrapes, down to nothing when head-on. The larger the
    /// factor, the more speed it takes: 1 on first touch, 10 while contact lasts. At speed 5,
    /// squareness 0.2, factor 10 and volume 0.5 the clamped part is 0.2.
    /// </summary>
    private float ScrapeLevel(Collision collision, float factor) => Time.Delta * Scalar.Clamp01(
        collision.RelativeVelocity.Length() / factor * (1 - Squareness(collision)) * scrapeNoiseVolume);

    private void Scrape(float volume, bool loop)
    {
        (scrapeNoiseSource.Volume, scrapeNoiseSource.Loop) = (volume, loop);
        // Only an idle source is started; one already playing has just taken the new volume and
        // loop above.
        PlayIfIdle(scrapeNoiseSource, volume);
    }

    private void HalveVolumes()
    {
        skidVolume /= 2;
        brakeNoiseVolume /= 2;
        crashHighVolume /= 2;
        crashLowVolume /= 2;
        engineThrottleVolume /= 2;
        engineNoThrottleVolume /= 2;
        scrapeNoiseVolume /= 2;
        shiftTriggerVolume /= 2;
        startEngineVolume /= 2;
    }

    private void SoundBrakes()
    {
        // Full braking at a wheel speed of 5 gives 0.5, and the noise peaks at 10. The absolute
        // value makes reversing sound the same.
        var rubbing = Scalar.Clamp01((carController?.brake ?? 0) * MathF.Abs(AverageWheelVelo()) * 0.1f);
        brakeNoiseSource.Volume = rubbing * brakeNoiseVolume * Time.Scale;
        // The air is let out just before the car comes to rest with the brake key held, not once
        // it stands.
        if (pressureSource is { IsPlaying: false } && carController is { brakeKey: true }
            && drivetrain.velo is >= 0.05f and < 0.5f)
        {
            pressureSource.Play();
        }
    }

    private void SoundGearbox()
    {
        var isPlayOn = GameManager.Instance is { IsGameStarted: true, IsPaused: false };
        // Gear 0 is reverse. The sound starts above engageRPM and stops below it or in a higher
        // gear; a pause of the game only keeps it from starting.
        if (drivetrain.gear == 0 && drivetrain.rpm > drivetrain.engageRPM && isPlayOn)
            PlayIfIdle(reverseSource, 1);
        else if (reverseSource.IsPlaying && (drivetrain.gear > 0 || drivetrain.rpm < drivetrain.engageRPM))
            reverseSource.Stop();

        // Clearing the flag makes one shift sound once; soundPlayed reports back to the
        // drivetrain.
        if (drivetrain.shiftTriggered && shiftTrigger is not null)
        {
            shiftTriggerSource.PlayOneShot(shiftTrigger);
            (drivetrain.shiftTriggered, drivetrain.soundPlayed) = (false, true);
        }
    }

    private void SoundEngine()
    {
        // The starter turns until the engine reaches minRPM or startEngine is dropped.
        if (drivetrain.startEngine && drivetrain.rpm < drivetrain.minRPM)
            PlayIfIdle(startEngineSource, startEngineSource.Volume);
        else if (startEngineSource.IsPlaying)
            startEngineSource.Stop();

        // The time scale in the revs is what silences the engine in a pause.
        var (revs, load) = (drivetrain.rpm.Over(drivetrain.maxRPM) * Time.Scale, drivetrain.throttle);
        // The two loops fade into each other with the throttle. At full revs and default volumes,
        // full throttle gives 0 here and 0.105 for the other; with the throttle closed it is
        // 0.0875 and 0.0175.
        engineNoThrottleSource.Volume = 0.5f * Scalar.Clamp01(revs * (1 - load) * engineNoThrottleVolume);
        // With a factor of 1 the pitch climbs from 0.5 at standstill to 1.5 at maxRPM.
        engineNoThrottleSource.Pitch = 0.5f + revs * engineNoThrottlePitchFactor;
        engineThrottleSource.Volume = 0.5f * Scalar.Clamp01(revs * (0.2f + load) * engineThrottleVolume);
        engineThrottleSource.Pitch = 0.5f + revs * engineThrottlePitchFactor;
    }

    private void SoundWheels()
    {
        // Worked out afresh each frame, so that OnCollisionExit can take over once no rim scrapes.
        rimScraping = false;
        for (var i = 0; i < skidSource.Length; i++)
        {
            var wheel = axles.allWheels[i];
            if (wheel.rimScraping)
            {
                (rimScraping, scrapeNoiseSource.Pitch) = (true, Time.Scale);
                // Slip of 10 and a spin of 30 give 0.35 + 0.3 = 0.65. If several rims scrape, the
                // last wheel in the list sets the volume.
                var grinding = Scalar.Clamp01(wheel.slipVelo * 0.035f + MathF.Abs(wheel.angularVelocity) * 0.01f);
                Scrape(grinding * scrapeNoiseVolume, loop: true);
            }

            // Slip up to about 1.14 stays silent, 40 gives 0.35, and skidVolume is the ceiling.
            var squeal = Scalar.Clamp(wheel.slipVelo * 0.00875f, 0, skidVolume);
            (skidSource[i].Volume, skidSource[i].Pitch) = (squeal <= 0.01f ? 0 : squeal, skidPitchFactor * Time.Scale);
        }

        // Lets the clip play to its end. A collision that is still scraping turns the loop on
        // again in OnCollisionStay.
        if (!rimScraping)
            scrapeNoiseSource.Loop = false;
    }
}
