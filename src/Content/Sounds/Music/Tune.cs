using Brisklane.Content.Sounds.Synthesis;
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds.Music;

/// <summary>Sections played one after another, for ever.</summary>
/// <param name="Swing">How late the off-beat eighths come, as a share of an eighth.</param>
internal sealed record Tune(float BeatsPerMinute, float Swing, params Section[] Sections)
{
    private float Eighth => 30f / BeatsPerMinute;

    public SoundClip ToClip(string name) =>
        Clips.Stereo(name, Sections.Sum(section => section.Steps) * Eighth, Perform, loops: true);

    private void Perform(Track track)
    {
        var random = new Random(1);
        var takes = new Dictionary<(Player, int Pitch, int Length), Signal>();
        var firstStep = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                var player = line.Player;
                foreach (var (step, length, pitch, level) in line.NotesOver(section))
                {
                    if (!takes.TryGetValue((player, pitch, length), out var take))
                        takes[(player, pitch, length)] = take = player.Voice(Pitch.Hertz(pitch), length * Eighth);

                    // Nobody plays two notes exactly alike, nor exactly on the beat.
                    var at = (firstStep + step + step % 2 * Swing) * Eighth + random.NextSingle() * 0.008f;
                    var touch = 0.86f + random.NextSingle() * 0.14f;
                    track.Add(take, at, player.Level * level * touch, player.Pan, player.Room);
                }
            }

            firstStep += section.Steps;
        }
    }
}
