namespace Tollgrove.Pickup;

/// <summary>Keeps whatever it holds out of play.</summary>
public sealed class Powerups : Component
{
    protected override void OnWake() => SceneObject.SetActive(false);
}
