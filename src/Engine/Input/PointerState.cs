namespace Brisklane.Engine.Input;

/// <summary>A pointer that is down, or was lifted in this frame. A quick tap has both flags set.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct PointerState(int Id, Vector2 Position, Vector2 Delta, bool WentDown, bool WentUp);
