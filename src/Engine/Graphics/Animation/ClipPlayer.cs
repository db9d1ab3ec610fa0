namespace Brisklane.Engine.Graphics.Animation;

/// <summary>Plays one clip on its object, in scaled time.</summary>
public sealed class ClipPlayer : Component
{
    private float progress;

    public AnimationClip? Clip { get; set; }

    public bool PlayOnWake { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => (IsPlaying, progress) = (true, 0f);

    public void Stop() => IsPlaying = false;

    protected override void OnWake() => IsPlaying |= PlayOnWake;

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;

        progress += Clip.ProgressIn(Time.Delta);
        IsPlaying = Clip.Loops || progress < 1f;
        Clip.Sample(Transform, progress);
    }
}
