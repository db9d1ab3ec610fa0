namespace Brisklane.Engine.Scenes;

/// <summary>Data that objects share, such as a mesh or a sound. Cloning an object never copies its assets.</summary>
public abstract class Asset : EngineObject
{
    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        OnDestroy();
    }

    protected virtual void OnDestroy()
    {
    }
}
