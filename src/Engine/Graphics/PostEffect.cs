namespace Brisklane.Engine.Graphics;

/// <summary>One effect applied to a camera's finished picture.</summary>
public abstract class PostEffect
{
    public bool Active { get; set; } = true;
}
