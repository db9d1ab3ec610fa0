namespace Brisklane.Engine.Scenes;

/// <summary>
/// The per-world state of one part of the engine, such as physics or sound, with its turns in the frame. A system is
/// created on the first <see cref="World.System{T}"/> call that asks for it.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Before the components' step callbacks.</summary>
    protected internal virtual void BeforeStep()
    {
    }

    /// <summary>After the components' step callbacks.</summary>
    protected internal virtual void Step()
    {
    }

    /// <summary>After the frame's steps, before the components' frame callbacks.</summary>
    protected internal virtual void BeforeFrame()
    {
    }

    /// <summary>After the late callbacks, before drawing.</summary>
    protected internal virtual void AfterFrame()
    {
    }

    /// <summary>After drawing, or where drawing would be.</summary>
    protected internal virtual void AfterDraw()
    {
    }

    /// <summary>The world ends; its objects are already destroyed.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
