/*
 * Keeps particles in an array, in world space, and turns them into one mesh of quads whenever a
 * camera asks. Play and KeepPlaying decide how many to send out, Emit fills the slots, and
 * Simulate then moves and ages them, so a particle sent out by KeepPlaying takes its first step in
 * the same frame. Only the first Count slots are alive, in no fixed order. Stop ends just the
 * sending out, while Clear drops the living at once.
 */
namespace Brisklane.Engine.Graphics.Particles;

/// <summary>Sends out small squares in a cone around its object's up axis, and draws them until they die.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>
    /// Seconds of travel added to a streak's length: at 10 m/s it grows by 0.3 m.
    /// </summary>
    private const float StreakSeconds = 0.03f;

    private static readonly Curve FadeOut = Curve.Lines((0f, 1f), (0.6f, 1f), (1f, 0f));
    /// <summary>
    /// These serve as texture coordinates and, less a half, as offsets from the particle's middle.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly Mesh mesh = new();

    // Its own source, so that what is only seen never changes how a run plays.
    private readonly RandomSource random = new(Time.FrameCount);
    private Particle[] particles = [];
    private Bounds bounds;
    private float playedFor;
    /// <summary>
    /// The part of a particle left over from earlier frames. At a Rate of 10 and 60 frames a
    /// second, each frame adds about 0.17, so one goes out roughly every sixth frame.
    /// </summary>
    private float owed;

    public ParticleEmitter() => CastsShadows = ReceivesShadows = false;

    public bool PlayOnWake { get; set; }

    /// <summary>Whether playing goes on past <see cref="Duration"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>Off, playing sends out nothing; <see cref="Emit(int)"/> still does.</summary>
    public bool Emits { get; set; } = true;

    public bool UsesRealTime { get; set; }

    public float Duration { get; set; } = 1f;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once at the start of each <see cref="Duration"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 256;

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; }

    public float StartSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle takes one of these in place of <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>By what fraction lifetime, speed and size vary either way.</summary>
    public float Variation { get; set; }

    /// <summary>Half the cone's angle in degrees; 180 is every direction.</summary>
    public float Spread { get; set; }

    /// <summary>Of the level disc that particles start on.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration in m/s².</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity that every particle has on top of its own.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; set; }

    public ParticleLook Look { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve AlphaOverLife { get; set; } = FadeOut;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public override Bounds Bounds => bounds;

    /// <summary>
    /// The quads are written in world space already, so living particles stay behind when the
    /// object moves.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public void Play()
    {
        (IsPlaying, playedFor, owed) = (true, 0f, 0f);
        Emit(Emits ? Burst : 0);
    }

    /// <summary>Sends out no more; the living ones live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var onDisc = random.InsideUnitCircle() * Radius;
            // The square root spreads directions evenly over a narrow cone; without it they would
            // crowd round the axis. With a Spread of 30, a draw of 0.25 tilts by 15 degrees, not
            // 7.5.
            var tilt = Quaternion.Euler(Spread * MathF.Sqrt(random.Value()), random.Range(0f, 360f), 0f);
            Emit(
                Transform.Position + Transform.TransformDirection(new Vector3(onDisc.X, 0f, onDisc.Y)),
                Transform.TransformDirection(tilt * Vector3.Up) * Vary(StartSpeed),
                Vary(StartSize),
                Vary(StartLifetime),
                Palette.Length > 0 ? random.Pick(Palette) : StartColor);
        }
    }

    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        // When full, new particles are dropped and the living ones keep their places. A lifetime
        // must be above zero because age is divided by it, and a Variation above 1 can take it
        // below.
        if (Count >= MaxParticles || lifetime <= 0f)
            return;

        // Allocated on the first particle, and grown only when MaxParticles has been raised since.
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
        particles[Count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Color = color,
            Size = size,
            Lifetime = lifetime,
            Angle = Spin == 0f ? 0f : random.Range(0f, MathF.Tau),
            Spin = random.Range(-Spin, Spin) * Scalar.DegreesToRadians,
        };
    }

    /// <summary>
    /// The same mesh is refilled on each call, since most looks turn towards the camera, so a
    /// result holds only until the next call.
    /// </summary>
    public override Mesh? MeshFor(Camera camera)
    {
        if (Count == 0)
            return null;

        mesh.Resize(Count * Corners.Length, Count * QuadIndices.Length);
        for (var i = 0; i < Count; i++)
            WriteQuad(i, camera.Transform);
        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // Real time is capped here, so that one very long frame does not send out a flood or throw
        // particles far.
        var delta = UsesRealTime ? MathF.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta;
        if (IsPlaying)
            KeepPlaying(delta);
        if (Count > 0)
            Simulate(delta);
    }

    /// <summary>
    /// A Variation of 0.2 gives 0.8 to 1.2 times the value.
    /// </summary>
    private float Vary(float value) => value * (1f + random.Range(-Variation, Variation));

    private void KeepPlaying(float delta)
    {
        owed += Emits ? Rate * delta : 0f;
        Emit((int)owed);
        owed %= 1f;
        playedFor += delta;
        if (playedFor < Duration)
            return;

        (IsPlaying, playedFor) = (Loops, 0f);
        // A looping emitter starts its next round with a new burst; otherwise playing has just
        // ended.
        Emit(Loops && Emits ? Burst : 0);
    }

    private void Simulate(float delta)
    {
        // Exponential decay gives the same slowing however the time is cut into frames: a Drag of
        // 2 over half a second leaves about 37% of the speed.
        var slowing = MathF.Exp(-Drag * delta);
        // Starts from a real particle, so that the box does not stretch to the world's origin.
        // This needs Count above zero, which the caller checks.
        bounds = new Bounds(particles[0].Position, particles[0].Position);
        // Runs backwards because a dead particle's slot is filled from the end: the one moved in
        // has already had its step and is not stepped twice.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * delta)) * slowing;
            particle.Position += (particle.Velocity + Drift) * delta;
            particle.Angle += particle.Spin * delta;
            bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(2f * SizeOf(particle))));
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1f);

    private void WriteQuad(int index, Transform viewer)
    {
        ref readonly var particle = ref particles[index];
        var (across, along) = AxesOf(particle, viewer);
        var fade = AlphaOverLife.Evaluate(particle.Age / particle.Lifetime);
        var color = particle.Color.WithAlpha(particle.Color.A * fade);
        var first = index * Corners.Length;
        for (var i = 0; i < Corners.Length; i++)
        {
            var offset = Corners[i] - new Vector2(0.5f);
            mesh.Positions[first + i] = particle.Position + across * offset.X + along * offset.Y;
            mesh.Uvs[first + i] = Corners[i];
            mesh.Colors[first + i] = color;
        }

        for (var i = 0; i < QuadIndices.Length; i++)
            mesh.Indices[index * QuadIndices.Length + i] = first + QuadIndices[i];
    }

    private (Vector3 Across, Vector3 Along) AxesOf(in Particle particle, Transform viewer)
    {
        var size = SizeOf(particle);
        if (Look == ParticleLook.Streak)
        {
            // Only the motion seen across the view counts, so a streak shortens as its particle
            // heads towards or away from the viewer.
            var path = particle.Velocity.ProjectOnPlane(viewer.Forward);
            var across = Vector3.Cross(path, viewer.Forward).Normalized * size;
            // Size 0.2 at 10 m/s across the view gives a streak 0.2 wide and 0.5 long.
            return (across, path.Normalized * size + path * StreakSeconds);
        }

        var (right, up) = Look == ParticleLook.Flat ? (Transform.Right, Transform.Forward) : (viewer.Right, viewer.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        // Tumbling squashes the square to between 0.1 and 0.7 of its length, never to nothing. The
        // factor 1.7 keeps the squashing out of step with the turning.
        var flip = Look == ParticleLook.Tumbling ? 0.1f + 0.6f * MathF.Abs(MathF.Cos(particle.Angle * 1.7f)) : 1f;
        return ((right * cos + up * sin) * size, (up * cos - right * sin) * (size * flip));
    }
}
