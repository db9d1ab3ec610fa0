using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>
/// An arm that leaves its resting state while a vehicle is in its trigger, and warns until it is fully open.
/// </summary>
public sealed class LiftingBarrier : Component, ITriggerListener
{
    public bool defaultIsOpened;

    /// <summary>The tags of the bodies that work the barrier.</summary>
    public string[] validTags = [];

    public float movementDuration = 1f;

    /// <summary>Open, or opening.</summary>
    public bool state;

    public Transform barrierTransform = null!;
    public Vector3 openRotation = new(0f, 0f, -75f);
    public Vector3 closeRotation;
    public List<EmissiveLight> lights = [];

    /// <summary>Half the period of the lights' pulse.</summary>
    public float lightDuration = 0.5f;

    // How much of the current move is done, as of the last frame.
    private float progress = 1f;
    private float moveEnd;
    private GameManagerHook? hook;

    public bool IsOpen => state;

    public bool IsClosed => !state;

    public Color lightColor { get; private set; }

    public void InitializeState()
    {
        if (state != defaultIsOpened)
            ToggleState();
    }

    /// <summary>A move reversed part-way takes only the time that the last one had spent.</summary>
    public void ToggleState()
    {
        moveEnd = Time.Now + movementDuration * progress;
        (state, progress) = (!state, 1f - progress);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (IsWorkedBy(other) && state == defaultIsOpened)
            ToggleState();
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (IsWorkedBy(other))
            InitializeState();
    }

    protected override void OnStart()
    {
        hook = GameManagerHook.LevelLoaded(InitializeState);
        InitializeState();
    }

    protected override void OnFrame()
    {
        if (progress < 1f)
        {
            progress = movementDuration > 0f
                ? Scalar.InverseLerp(moveEnd - movementDuration, moveEnd, Time.Now)
                : 1f;
            barrierTransform.LocalRotation = Quaternion.SlerpClamped(
                Quaternion.Euler(closeRotation), Quaternion.Euler(openRotation), state ? progress : 1f - progress);
        }

        var pulse = Scalar.InverseLerp(0f, lightDuration, Scalar.PingPong(Time.Now, lightDuration));
        var warns = lights.Count > 0 && (IsClosed || progress < 1f);
        lightColor = Color.Lerp(Color.Black, Color.Red, warns ? pulse : 0f);
        foreach (var light in lights)
            light.SetEmissionColor(lightColor);
    }

    protected override void OnDestroy() => hook?.Remove();

    private bool IsWorkedBy(Collider other) => other.Body.Exists() && validTags.Contains(other.Body.SceneObject.Tag);
}
