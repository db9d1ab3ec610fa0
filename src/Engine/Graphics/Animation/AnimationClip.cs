namespace Brisklane.Engine.Graphics.Animation;

/// <summary>A movement of a fixed length, written as a function.</summary>
/// <param name="pose">Poses the animated object for a point of the clip, from 0 to 1.</param>
public sealed class AnimationClip(float seconds, Action<Transform, float> pose) : Asset
{
    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>Progress past either end wraps round in a looping clip, and holds that end in any other.</summary>
    public void Sample(Transform target, float progress) =>
        pose(target, Loops ? Scalar.Repeat(progress, 1f) : Scalar.Clamp01(progress));

    internal float ProgressIn(float deltaSeconds) => seconds > 0f ? deltaSeconds / seconds : Scalar.Sign(deltaSeconds);
}
