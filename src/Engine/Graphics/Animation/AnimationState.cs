namespace Brisklane.Engine.Graphics.Animation;

/// <summary>One state of an <see cref="AnimationGraph"/>. Without a clip it leaves the object as it stands.</summary>
/// <param name="SpeedParameter">The float parameter that scales the clip's speed; a negative one plays it back.</param>
public sealed record AnimationState(string Name, AnimationClip? Clip = null, string? SpeedParameter = null);
