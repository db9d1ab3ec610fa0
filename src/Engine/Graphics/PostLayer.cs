namespace Brisklane.Engine.Graphics;

/// <summary>Lets a camera without a <see cref="PostVolume"/> of its own take its effects from another.</summary>
public sealed class PostLayer : Component
{
    /// <summary>The viewer that the effects are for.</summary>
    public Transform? Trigger { get; set; }
}
