using Maltrove.Effects.Internal;
using Maltrove.Engine;
using Maltrove.Utility;

namespace Maltrove.Effects;

/// <summary>
/// Drives a set of effectors from one progress between 0 and 1. An independent effect plays on command, on the frame
/// host; a transition effect is moved by the <see cref="EffectGroup"/> of its window.
/// </summary>
public sealed class Effect : Component
{
    /// <summary>A shared description, which takes the place of <see cref="data"/>.</summary>
    public EffectDataContainer? container;

    public EffectData data = new();
    public ControlMode controlMode;

    /// <summary>The object to animate, when that is not the effect's own.</summary>
    public SceneObject? targetObject;

    public float durationTime = 1;
    public bool reverseDurationTimeEqual = true;
    public float reverseDurationTime = 1;
    public bool playAutomatically;

    /// <summary>The effect's own durations count, not those of the description.</summary>
    public bool overrideDataTime = true;

    public string effectTag = "";

    private readonly List<Effector> effectors = [];
    private readonly List<EffectBehaviour> behaviours = [];
    private IEnumerator<Wait>? processRoutineEnumerator;
    private bool wasPaused;
    private bool triggerLoop = true;
    private bool isInitialized;

    public event Action? PlayFinished;

    public event Action? PlayReverseFinished;

    public bool IsPlaying { get; private set; }

    public EffectState State { get; private set; }

    /// <summary>How far the play has come. It counts upward in reverse too.</summary>
    public float Progress { get; private set; }

    public SceneObject ExecutingObject => targetObject.OrNull() ?? SceneObject;

    public EffectData Data => container.OrNull()?.data ?? data;

    public float DurationTime
    {
        get => overrideDataTime ? durationTime : Data.durationTime;
        set => (overrideDataTime ? ref durationTime : ref Data.durationTime) = value;
    }

    public float ReverseDurationTime => overrideDataTime
        ? (reverseDurationTimeEqual ? durationTime : reverseDurationTime)
        : (Data.reverseDurationTimeEqual ? Data.durationTime : Data.reverseDurationTime);

    private static IFrameHostService? Host => Core.GetService<IFrameHostService>();

    private float DeltaTime => Data.ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    private bool IsIndependent => controlMode == ControlMode.Independent;

    public static Effect? GetEffectWithTag(SceneObject sceneObject, string tag) =>
        sceneObject.GetAll<Effect>().Find(effect => effect.effectTag == tag);

    /// <summary>Starts, resumes, or turns a reverse play round without a jump.</summary>
    public void Play() => Play(EffectState.Forward);

    public void PlayReverse() => Play(EffectState.Reverse);

    public void Restart()
    {
        if (!TakesCommands())
            return;

        // An idle effect plays on with the idle state: backwards through the timeline, at the forward speed.
        var state = State;
        Stop();
        Play(state);
    }

    /// <summary>Ends the play. The effectors keep their pose.</summary>
    public void Stop()
    {
        if (!TakesCommands())
            return;

        Suspend();
        ResetPlay();
    }

    public void Pause()
    {
        if (TakesCommands())
            Suspend();
    }

    /// <summary>Makes the current repetition the last.</summary>
    public void CancelLoop()
    {
        if (TakesCommands())
            triggerLoop = false;
    }

    public void StopLoop() => CancelLoop();

    public void ResetEffect() => JumpTo(0, resetEffectors: true);

    public void Skip() => JumpTo(1, resetEffectors: false);

    public T? GetEffector<T>()
        where T : Effector
    {
        Initialize();
        return (T?)effectors.Find(effector => effector.GetType() == typeof(T));
    }

    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        Data.effectorData.ForEach(CreateEffector);
        if (!IsIndependent)
        {
            behaviours.Add(new EffectBehaviour(new BehaviourData()));
            return;
        }

        var watcher = ExecutingObject.Add(new LifetimeWatcher());
        watcher.Disabled += OnTargetDisabled;
        watcher.Enabled += OnTargetEnabled;
        watcher.Destroyed += ForgetRoutine;
        behaviours.AddRange(Data.behaviour.Select(segment => new EffectBehaviour(segment)));
        if (behaviours is [var first, ..])
            ProcessEffectors(first);
    }

    /// <summary>Poses the timeline at a point. Only the first segment that moves drives the effectors.</summary>
    public void SetProgress(float t)
    {
        Initialize();
        var taken = false;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[State == EffectState.Reverse ? behaviours.Count - 1 - i : i];
            behaviour.Resolve(Scalar.Clamp01(t));
            if (!taken && behaviour.ShouldProcess)
            {
                taken = true;
                ProcessEffectors(behaviour);
            }

            if (triggerLoop && behaviour.Data.behaviour == BehaviourType.Loop && Progress >= 1 && behaviour.Repeats())
                Progress = 0;
        }
    }

    protected override void OnStart()
    {
        Initialize();
        if (IsIndependent && playAutomatically)
            Play();
    }

    protected override void OnDestroy() => ForgetRoutine();

    private bool TakesCommands()
    {
        if (IsIndependent)
            return true;

        Log.Warning("Can't execute Effect command for independent effects, because it's a transition effect instance");
        return false;
    }

    private void CreateEffector(EffectorData authored)
    {
        var own = ReflectionUtility.GetType(authored.instanceTypeClass) is { } type
            ? ReflectionUtility.CreateInstance(type) as EffectorData
            : null;
        if (own is null || own.InstanceType == typeof(Effector))
        {
            Log.Warning("Can't instantiate effector for data. The effector type is not supported.");
            return;
        }

        own.InitializeWithData(authored);
        var effector = ExecutingObject.Add((Effector)Activator.CreateInstance(own.InstanceType)!);
        effector.AssignData(own);
        effectors.Add(effector);
    }

    private void Play(EffectState direction)
    {
        if (!TakesCommands())
            return;

        Initialize();
        if (State != direction)
            Progress = State == EffectState.Idle ? 0 : 1 - Progress;
        State = direction;
        triggerLoop = true;
        processRoutineEnumerator ??= ProcessRoutine();
        Resume();
    }

    private IEnumerator<Wait> ProcessRoutine()
    {
        SetProgress(State == EffectState.Forward ? Progress : 1 - Progress);
        while (Progress < 1)
        {
            var duration = State == EffectState.Reverse ? ReverseDurationTime : DurationTime;
            Progress = duration > 0 ? MathF.Min(1, Progress + DeltaTime / duration) : 1;
            SetProgress(State == EffectState.Forward ? Progress : 1 - Progress);
            yield return Wait.NextFrame;
        }

        var wasForward = State == EffectState.Forward;
        SetProgress(wasForward ? 1 : 0);
        ResetPlay();
        (wasForward ? PlayFinished : PlayReverseFinished)?.Invoke();
    }

    private void JumpTo(float progress, bool resetEffectors)
    {
        if (!TakesCommands())
            return;

        Initialize();
        Progress = progress;
        foreach (var behaviour in behaviours)
        {
            behaviour.Resolve(progress);
            if (resetEffectors && behaviour.MovesEffectors)
                effectors.ForEach(effector => effector.Reset());
            ProcessEffectors(behaviour);
        }
    }

    private void ProcessEffectors(EffectBehaviour? behaviour)
    {
        if (behaviour is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(behaviour)));
        }
        else if (behaviour.MovesEffectors)
        {
            foreach (var effector in effectors)
                effector.OrNull()?.Process(Data.mainEffectCurve, behaviour, transition: !IsIndependent);
        }
    }

    private void Resume()
    {
        if (IsPlaying || processRoutineEnumerator is null || Host is not { } host)
            return;

        // Set first: the routine's first step runs inside the call, and may be its last.
        IsPlaying = true;
        if (host.StartRoutine(processRoutineEnumerator) is null)
            IsPlaying = false;
    }

    private void Suspend()
    {
        if (IsPlaying && processRoutineEnumerator is not null)
            Host?.StopRoutine(processRoutineEnumerator);
        IsPlaying = false;
    }

    private void ForgetRoutine()
    {
        Suspend();
        processRoutineEnumerator = null;
    }

    private void ResetPlay()
    {
        processRoutineEnumerator = null;
        (Progress, State) = (0, EffectState.Idle);
        (IsPlaying, wasPaused, triggerLoop) = (false, false, true);
        behaviours.ForEach(behaviour => behaviour.Reset());
    }

    private void OnTargetDisabled()
    {
        wasPaused |= IsPlaying;
        Suspend();
    }

    private void OnTargetEnabled()
    {
        if (wasPaused)
            Resume();
        wasPaused = false;
    }
}
