/*
 * Lists the sounds of winning and losing as stereo recipes. Coin and Marker make families that
 * differ only in their notes, Flourish gives the fanfares a common ending, and CountCoins composes
 * its run of clinks in a loop. The helpers write to the track they are given and hand it on, so
 * further layers can be chained. SoundContent registers the clips by name.
 */
using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;
using static Brisklane.Content.Sounds.Synthesis.Instruments;
using static Brisklane.Content.Sounds.Synthesis.Percussion;

namespace Brisklane.Content.Sounds;

/// <summary>What the player hears on winning or losing something. All of it is in C, so it sits in the music.</summary>
internal static class RewardClips
{
    /// <summary>
    /// A flourish is timed to land one step after its lead-in: in Parked, three notes 0.13 apart
    /// put it at 0.39, and in VehicleUnlocked ten notes 0.06 apart put it at 0.6. LicenseCompleted
    /// steps through chords at 0.4 and 0.8 to reach 1.2. Changing an interval or the number of
    /// notes means moving the flourish too. An interval of 0 or a few milliseconds makes a run
    /// sound as a chord.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Coin("Coin1", "G5 C6"),
        Coin("Coin2", "A5 D6"),
        Coin("Coin3", "C6 E6"),
        Marker("Marker1", "C5"),
        Marker("Marker2", "D5"),
        Marker("Marker3", "E5"),
        Marker("Marker4", "G5"),
        Marker("Marker5", "A5"),

        Clips.Stereo("Crown", 1.1f, track => track
            .Add(Marimba(Pitch.Hertz("C5")), gain: 0.7f)
            .Run("E5 G5 C6 E6 G6", Bell, at: 0f, interval: 0.045f, gain: 0.6f)
            .Add(Whoosh(0.4f, 3000f, 8000f), gain: 0.15f)),

        Clips.Stereo("HeartLost", 0.8f, track => track
            .Add(Thump(90f, 0.06f), gain: 0.7f)
            .Run("E4 C4 A3", Marimba, at: 0.02f, interval: 0.09f)),

        Clips.Stereo("Parked", 2.4f, track => Flourish(track, at: 0.39f, "C4 G4 C5 E5")
            .Run("G4 C5 D5", hertz => Brass(hertz, 0.09f), at: 0f, interval: 0.13f, gain: 0.55f)),

        Clips.Stereo("LevelFailed", 2f, track => track
            .Run("G4 F4 D4", hertz => Brass(hertz, 0.2f).LowPass(1300f), at: 0f, interval: 0.26f, gain: 0.7f)
            .Run("F3 Ab3 C4", hertz => Brass(hertz, 0.8f).LowPass(1000f), at: 0.78f, interval: 0f, gain: 0.4f)
            .Add(Bass(Pitch.Hertz("F2"), 0.8f), at: 0.78f, gain: 0.6f)),

        Clips.Stereo("CoinsCounter", 2.2f, CountCoins),

        Clips.Stereo("Purchase", 1.3f, track => track
            .Add(Woodblock(520f), gain: 0.7f)
            .Run("E7 C7 G7 D7", Clink, at: 0.03f, interval: 0.03f, gain: 0.2f)
            .Run("C6 E6 G6", Bell, at: 0.13f, interval: 0.012f, gain: 0.5f)),

        Clips.Stereo("VehicleUnlocked", 2.8f, track => Flourish(track, at: 0.6f, "C4 E4 G4 D5 G5")
            .Add(Whoosh(0.7f, 400f, 5000f), gain: 0.3f)
            .Run("C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", Marimba, at: 0f, interval: 0.06f, gain: 0.5f)),

        Clips.Stereo("LicenseCompleted", 3.4f, track => Flourish(track, at: 1.2f, "C4 G4 E5 G5 C6")
            .Run("G4 C5 E5", hertz => Brass(hertz, 0.09f), at: 0f, interval: 0.13f, gain: 0.55f)
            .Run("F4 A4 C5 F5", hertz => Brass(hertz, 0.3f), at: 0.4f, interval: 0.004f, gain: 0.3f)
            .Run("G4 B4 D5 G5", hertz => Brass(hertz, 0.3f), at: 0.8f, interval: 0.004f, gain: 0.3f)
            .Run("F2 G2", hertz => Bass(hertz, 0.35f).Plus(Brush(), 0.5f), at: 0.4f, interval: 0.4f, gain: 0.6f)),

        Clips.Stereo("Build", 2.3f, track => track
            .Run("G4 G4 A4 G4 C5", hertz => Woodblock(hertz).Plus(Thump(120f, 0.025f), 0.6f), at: 0f, interval: 0.17f)
            .Add(Whoosh(0.8f, 300f, 3500f), at: 0.35f, gain: 0.3f)
            .Run("C5 E5 G5 C6 E6", Bell, at: 0.95f, interval: 0.06f, gain: 0.45f)),
    ];

    /// <summary>
    /// The clink gives the metal and the two bells, 0.065 seconds apart, the tune. The extra decay
    /// damps the bells to suit so short a clip.
    /// </summary>
    private static SoundClip Coin(string name, string notes) => Clips.Stereo(name, 0.7f, track => track
        .Add(Clink(3100f), gain: 0.3f)
        .Run(notes, hertz => Bell(hertz).Decaying(0.25f), at: 0f, interval: 0.065f));

    /// <summary>
    /// Doubling the frequency puts the marimba an octave above the pop, and 0.02 seconds after it.
    /// </summary>
    private static SoundClip Marker(string name, string note) => Clips.Stereo(name, 0.5f, track => track
        .Add(Pop(Pitch.Hertz(note)))
        .Add(Marimba(Pitch.Hertz(note) * 2f), at: 0.02f, gain: 0.4f, room: 0.3f));

    /// <summary>The ending that all fanfares share: a held brass chord, drums and a shower of bells.</summary>
    private static Track Flourish(Track track, float at, string chord) => track
        .Run(chord, hertz => Brass(hertz, 0.95f), at, interval: 0.005f, gain: 0.3f)
        .Add(Bass(Pitch.Hertz("C3"), 1f), at, gain: 0.5f)
        .Add(Kick(), at, gain: 0.6f, room: 0.05f)
        .Add(Cymbal(), at, gain: 0.22f)
        .Run("C6 E6 G6 C7 G6 E7", Bell, at + 0.1f, interval: 0.085f, gain: 0.17f);

    /// <summary>
    /// The fixed seed makes each rendering alike. The draws go pitch, gain, pan for each coin, so
    /// adding or reordering one changes the coins after it.
    /// </summary>
    private static void CountCoins(Track track)
    {
        // The coins take 26 times 0.058, about 1.51 seconds, which leaves the two bells some 0.7
        // of the clip's 2.2 seconds to ring.
        const int Count = 26;
        const float Interval = 0.058f;
        var random = new Random(2);
        for (var i = 0; i < Count; i++)
        {
            // The pitch climbs under the scatter, from 1700 to 2150 Hz for the first coin up to
            // 2450 to 2900 for the last.
            var hertz = 1700f + 30f * i + 450f * random.NextSingle();
            track.Add(Clink(hertz), i * Interval, 0.4f + 0.3f * random.NextSingle(), random.NextSingle() - 0.5f);
        }

        // Starts where the next coin would have fallen, so the bells finish the count in time.
        track.Run("G6 C7", Bell, Count * Interval, interval: 0.06f, gain: 0.6f);
    }
}
