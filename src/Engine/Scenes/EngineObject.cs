namespace Brisklane.Engine.Scenes;

/// <summary>Something that can be destroyed while others still refer to it. See <see cref="Existence"/>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0f) => World.Current.DestroyLater(this, delay);

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}
