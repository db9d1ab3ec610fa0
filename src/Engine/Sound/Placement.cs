namespace Brisklane.Engine.Sound;

/// <summary>
/// What a source's position does to its sound: how loud it is, from which side, and how its pitch bends.
/// </summary>
internal sealed class Placement
{
    private const float SpeedOfSound = 343f;

    /// <summary>Anything faster is a camera cut or a respawn, not a movement.</summary>
    private const float FastestMovement = 100f;

    private float lastDistance;
    private int lastFrame = int.MinValue;
    private float recedingSpeed;

    public (float Gain, float Pan, float Pitch) Hear(SoundSource source, Transform listener)
    {
        var offset = listener.InverseTransformDirection(source.Transform.Position - listener.Position);
        var distance = offset.Length();
        TrackSpeed(distance);

        // Closer than a metre the direction means little, and would flip from ear to ear.
        var pan = offset.X / Math.Max(distance, 1f) * MathF.Cos(source.Spread * MathF.PI / 360f);
        var doppler = SpeedOfSound / Math.Max(SpeedOfSound + recedingSpeed * source.DopplerLevel, SpeedOfSound / 2f);
        return (Attenuation(source, distance), pan, doppler);
    }

    private static float Attenuation(SoundSource source, float distance)
    {
        var near = source.MinDistance;
        var far = Math.Max(source.MaxDistance, near + 0.01f);
        return source.Rolloff switch
        {
            RolloffMode.Linear => Scalar.Clamp01((far - distance) / (far - near)),
            RolloffMode.Custom when source.CustomRolloff is { } curve => curve.Evaluate(Math.Min(distance / far, 1f)),

            // A minimum distance of zero would silence the sound everywhere.
            _ => Math.Min(1f, (near > 0f ? near : 1f) / Math.Min(distance, far)),
        };
    }

    private void TrackSpeed(float distance)
    {
        if (lastFrame == Time.FrameCount)
            return;

        var speed = lastFrame + 1 == Time.FrameCount ? (distance - lastDistance) / Time.UnscaledDelta : 0f;
        if (Math.Abs(speed) < FastestMovement)
            recedingSpeed = float.Lerp(recedingSpeed, speed, 0.25f);
        (lastDistance, lastFrame) = (distance, Time.FrameCount);
    }
}
