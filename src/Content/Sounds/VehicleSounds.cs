/*
 * Wires synthesised clips into the engine's sound components and sets their levels. Driven fills a
 * SoundController with the full set for the player's vehicle, while Passing makes one looping
 * SoundSource from the off-load engine clip. Engine sounds are looked up by voice; the others are
 * the same VehicleClips objects for every vehicle, so editing such a clip changes them all.
 */
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds;

/// <summary>Ready-made sound components for vehicles, at levels that sit well with the music.</summary>
public static class VehicleSounds
{
    /// <summary>For a vehicle that the player drives.</summary>
    public static SoundController Driven(EngineVoice voice, bool airBrakes = false)
    {
        // One lookup supplies the engine loops, starter, start, stop and horn, so they belong to
        // the same voice. The reverse sound gets no level below, because its clip is already built
        // with a peak of 0.13.
        var engine = EngineClips.Of(voice);
        return new SoundController
        {
            engineThrottle = engine.OnLoad,
            engineThrottleVolume = 1.2f,
            engineNoThrottle = engine.OffLoad,
            engineNoThrottleVolume = 0.9f,
            startEngine = engine.Starter,
            startEngineVolume = 0.7f,
            engineStart = engine.Start,
            engineStop = engine.Stop,
            carHorn = engine.Horn,
            pressure = airBrakes ? VehicleClips.AirBrake : null,
            brakeNoise = VehicleClips.Brake,
            brakeNoiseVolume = 0.25f,
            skid = VehicleClips.Skid,
            skidVolume = 0.25f,
            crashHiSpeed = VehicleClips.Crash,
            crashHighVolume = 1.4f,
            crashLowSpeed = VehicleClips.Bump,
            crashLowVolume = 2.4f,
            scrapeNoise = VehicleClips.Scrape,
            shiftTrigger = VehicleClips.GearShift,
            shiftTriggerVolume = 0.4f,
            reverseSound = VehicleClips.ReverseBeeper,
        };
    }

    /// <summary>For traffic: an engine that is heard only nearby.</summary>
    public static SoundSource Passing(EngineVoice voice) => new()
    {
        Clip = EngineClips.Of(voice).OffLoad,
        Loop = true,
        PlayOnWake = true,
        Volume = 0.15f,
        SpatialBlend = 1f,
        Spread = 90f,
        Rolloff = RolloffMode.Linear,
        MinDistance = 8f,
        MaxDistance = 40f,
    };
}
