using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>
/// Flies coins from one rectangle to another on curved paths, in real time, and reports each landing.
/// </summary>
public sealed class ParticleMovement : Component
{
    /// <summary>One coin: an object with an image, anchored to the middle.</summary>
    public SceneObject? particleInstance;

    public int particlesCount;

    /// <summary>The seconds that one coin is in the air.</summary>
    public float duration;

    /// <summary>The least and the most that a coin swings out.</summary>
    public Vector2 forceMinMax;

    public float frequency;
    public LayoutRect sourceTransform = null!;
    public LayoutRect destinationTransform = null!;

    private readonly List<Image> particles = [];

    public static Bounds GetRectTransformBounds(LayoutRect rectangle)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectangle.GetWorldCorners(corners);
        return Bounds.Of(corners);
    }

    public void SetSourceTransform(LayoutRect source) => sourceTransform = source;

    public void SetSourceTransformAsCurrent() => sourceTransform = (LayoutRect)Transform;

    public void Animate() => Animate(particlesCount, null, null);

    /// <inheritdoc cref="Animate(Vector2, Vector2, int, Action, Action)"/>
    public void Animate(int count, Action? onTick, Action? onFinish) =>
        Animate(CenterOf(sourceTransform), CenterOf(destinationTransform), count, onTick, onFinish);

    /// <summary>
    /// Flies at most one coin fewer than the pool holds. The last to land calls <paramref name="onFinish"/> and the
    /// others <paramref name="onTick"/>; when none flies, neither is called.
    /// </summary>
    public void Animate(Vector2 from, Vector2 to, int count, Action? onTick, Action? onFinish)
    {
        FillPool();
        count = Math.Min(count, particles.Count - 1);
        var random = RandomSource.Shared;
        for (var i = 0; i < count; i++)
        {
            var angle = (random.Value() >= 0.5f ? 1f : -1f) * random.Range(60f, 120f);
            var swing = Turned((to - from).Normalized, angle) * random.Range(forceMinMax.X, forceMinMax.Y);
            var delay = duration * i * 0.5f / count;
            StartRoutine(Fly(particles[i], from, to, swing, delay, i == count - 1 ? onFinish : onTick));
        }
    }

    protected override void OnStart() => FillPool();

    private static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians));

    private void FillPool()
    {
        while (particleInstance.Exists() && particles.Count < particlesCount)
        {
            var coin = particleInstance.Instantiate(Transform);
            var image = coin.Get<Image>()!;
            image.Enabled = false;
            coin.SetActive(true);
            particles.Add(image);
        }
    }

    private Vector2 CenterOf(LayoutRect rectangle) =>
        Transform.InverseTransformPoint(GetRectTransformBounds(rectangle).Center).XY
        - ((LayoutRect)Transform).Rect.Center;

    private IEnumerator<Wait> Fly(Image coin, Vector2 from, Vector2 to, Vector2 outward, float delay, Action? landed)
    {
        if (delay > 0f)
            yield return Wait.RealSeconds(delay);

        var start = Time.UnscaledNow;
        var back = Vector2.Reflect(outward, Turned((to - from).Normalized, 90f)) * RandomSource.Shared.Range(0.5f, 1f);
        var rect = (LayoutRect)coin.Transform;
        coin.Enabled = true;
        for (var elapsed = 0f; elapsed < duration; elapsed = Time.UnscaledNow - start)
        {
            var swing = Vector2.LerpClamped(outward, back, Scalar.PingPong(elapsed, duration / frequency));
            var progress = elapsed / duration;
            rect.AnchoredPosition = Vector2.Lerp(from + swing * progress, to, progress);
            yield return Wait.NextFrame;
        }

        rect.AnchoredPosition = to;
        coin.Enabled = false;
        landed?.Invoke();
    }
}
