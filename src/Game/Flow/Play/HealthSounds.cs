namespace Tollgrove.Gameplay;

/// <summary>Sounds the loss of a heart, and of the last one.</summary>
public sealed class HealthSounds : Component
{
    public LifeManager manager = null!;
    public string heartLostSound = "";
    public string failedSound = "";

    protected override void OnWake() => manager.HealthChanged += OnHealthChanged;

    private void OnHealthChanged(int health)
    {
        if (health < manager.maxHealth)
            Core.Audio.Play(health > 0 ? heartLostSound : failedSound);
    }
}
