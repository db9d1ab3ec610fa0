/*
 * Gives SoundClip its name, channels, rate and frame count at once, with a function that renders
 * the samples later. Once and Loop share Mono, which brings the result to the wanted peak.
 */
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>Wraps recipes as clips. Making a clip costs nothing: its recipe runs when the samples are wanted.</summary>
internal static class Clips
{
    private const float Peak = 0.85f;

    /// <summary>
    /// The track is made inside the recipe, so a second rendering starts from silence.
    /// </summary>
    public static SoundClip Stereo(string name, float seconds, Action<Track> compose, bool loops = false) =>
        new(name, 2, Signal.Rate, Signal.Frames(seconds), () =>
        {
            var track = new Track(seconds, loops);
            compose(track);
            return track.MixDown(Peak);
        });

    /// <summary>
    /// The closing fade takes a sixth of the length: 0.25 seconds of a 1.5-second clip.
    /// </summary>
    public static SoundClip Once(string name, float seconds, Func<Signal, Signal> compose, float peak = Peak) =>
        Mono(name, seconds, peak, () => compose(new Signal(seconds)).HighPass(30f).Faded(0.001f, seconds / 6f));

    /// <summary>
    /// Has no fades, since they would leave a dip at the seam.
    /// </summary>
    public static SoundClip Loop(string name, float seconds, Func<Signal, Signal> compose, float peak = Peak) =>
        Mono(name, seconds, peak, () => compose(new Signal(seconds) { Loops = true }).HighPass(30f));

    private static SoundClip Mono(string name, float seconds, float peak, Func<Signal> render) =>
        new(name, 1, Signal.Rate, Signal.Frames(seconds), () => render().Normalised(peak).Samples);
}
