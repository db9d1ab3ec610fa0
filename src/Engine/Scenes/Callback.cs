namespace Brisklane.Engine.Scenes;

/// <summary>The hooks of a component, each named like its method without the leading "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    ParentChanged = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    ApplicationPause = 1 << 9,
    ApplicationFocus = 1 << 10,
    ApplicationQuit = 1 << 11,
}
