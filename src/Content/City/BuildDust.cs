using Brisklane.Content.Sounds;
using Brisklane.Engine.Graphics.Particles;
using Collectibles;

namespace Brisklane.Content.City;

/// <summary>Raises a cloud where an old state has gone, and throws confetti once the new one stands.</summary>
public sealed class BuildDust : Component
{
    public List<SceneryObject> States = [];
    public ParticleEmitter Dust = null!;
    public ParticleEmitter Confetti = null!;

    protected override void OnWake()
    {
        foreach (var state in States)
        {
            state.HideTransitionEnded += RaiseDust;
            state.ShowTransitionEnded += Confetti.Play;
        }
    }

    private void RaiseDust()
    {
        Dust.Play();
        Core.Audio.Play(SoundKeys.Pop);
    }
}
