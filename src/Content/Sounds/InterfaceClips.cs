/*
 * Lists the interface sounds as stereo recipes, each layering a few instruments on a track at
 * given offsets in seconds. SoundContent registers them under their clip names, so renaming one
 * changes the key it is found by.
 */
using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;
using static Brisklane.Content.Sounds.Synthesis.Instruments;
using static Brisklane.Content.Sounds.Synthesis.Percussion;

namespace Brisklane.Content.Sounds;

/// <summary>The small sounds of buttons and windows: soft, wooden and in the music's key.</summary>
internal static class InterfaceClips
{
    /// <summary>
    /// Run spaces its notes by the interval: the opening window plays G4 at 0.08 and C5 at 0.15
    /// seconds. Opening sweeps upwards and closing downwards, so the two should be changed as a
    /// pair.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Clips.Stereo("ButtonClick", 0.22f, track => track
            .Add(Woodblock(Pitch.Hertz("C6")), gain: 0.6f, room: 0.06f)
            .Add(Pop(Pitch.Hertz("G5")), room: 0.06f)),

        Clips.Stereo("WindowOpen", 0.6f, track => track
            .Add(Whoosh(0.22f, 500f, 2600f), gain: 0.6f)
            .Run("G4 C5", Marimba, at: 0.08f, interval: 0.07f, gain: 0.5f)),

        Clips.Stereo("WindowClose", 0.5f, track => track
            .Add(Whoosh(0.2f, 2200f, 450f), gain: 0.6f)
            .Add(Pop(Pitch.Hertz("G4")), at: 0.11f, gain: 0.5f)),

        Clips.Stereo("Pop", 0.3f, track => track
            .Add(Pop(Pitch.Hertz("C5")))
            .Add(Pop(Pitch.Hertz("C6")), at: 0.035f, gain: 0.5f)),

        Clips.Stereo("Denied", 0.5f, track => track
            .Run("E3 C3", hertz => Guitar(hertz, 0f).Plus(Woodblock(hertz * 3f), 0.4f), at: 0f, interval: 0.12f)),
    ];
}
