using Brisklane.Engine.Input;

/// <summary>In a debug build, lets a key hide the whole interface for a picture of the bare scene.</summary>
public sealed class HideHackUI : Component
{
    public bool attachToCamera;
    public Key hideKey = Key.H;

    public bool ListenForKey { get; set; }

#if DEBUG
    protected override void OnStart()
    {
        if (attachToCamera && Core.UI.Camera is { } camera && camera.Get<HideHackUI>() is null)
            camera.SceneObject.Add(new HideHackUI { ListenForKey = true, hideKey = hideKey });
    }
#endif

    protected override void OnFrame()
    {
        if (ListenForKey && InputSystem.Current.WasPressed(hideKey) && Core.UI.Camera is { } camera)
            camera.Enabled = !camera.Enabled;
    }
}
