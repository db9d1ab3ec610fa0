namespace Maltrove.States;

/// <summary>One level of progress from 0 to 1, a share of which may be handed to a running sub-level.</summary>
public sealed class CumulativeProgress(CumulativeProgress? parentProgress = null)
{
    private float progress;
    private float cumulativeProgress;
    private float subprogressMagnitude;

    public event Action? Changed;

    public event Action<float>? ChangedTo;

    public event Action? Completed;

    public CumulativeProgress? ParentProgress => parentProgress;

    public CumulativeProgress? Subprogress { get; private set; }

    public CumulativeProgress? DeepestSubprogress => Subprogress?.DeepestSubprogress ?? Subprogress;

    /// <summary>What is settled, plus the running sub-level's share. It cannot be set while a sub-level runs.</summary>
    public float Progress
    {
        get => progress + (Subprogress?.Progress ?? 0) * subprogressMagnitude;
        set
        {
            if (Subprogress is not null)
            {
                Log.Warning("Cannot increase progress while subprogress is active.");
                return;
            }

            value = Clamp(value, "Progress cannot be less than 0.0 or more than 1.0. Passed progress: {0}");
            if (IsSame(value, progress))
                return;

            progress = value;
            Recompute();
            if (progress >= 1)
                Completed?.Invoke();
        }
    }

    /// <summary>Adds a share. Ten tenths make exactly 1, whatever rounding has done to their sum.</summary>
    public void Advance(float share) => Progress = IsSame(progress + share, 1) ? 1 : progress + share;

    public CumulativeProgress StartSubprogress(float magnitude)
    {
        FinishSubprogress();
        subprogressMagnitude = Clamp(
            magnitude,
            "Subprogress magnitude inside cumulative progress requires value between 0.0 and 1.0. Passed value: {0}");
        Subprogress = new CumulativeProgress(this);
        Subprogress.Changed += Recompute;
        return Subprogress;
    }

    /// <summary>Settles the running sub-level's whole share, however far it got.</summary>
    public void FinishSubprogress()
    {
        if (Subprogress is null)
            return;

        Subprogress.Changed -= Recompute;
        Subprogress = null;
        Advance(subprogressMagnitude);
    }

    private static bool IsSame(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private static float Clamp(float value, string warning)
    {
        if (value is < 0 or > 1)
            Log.WarningFormat(warning, value);

        return Scalar.Clamp01(value);
    }

    private void Recompute()
    {
        var before = cumulativeProgress;
        cumulativeProgress = IsSame(Progress, 1) ? 1 : Progress;
        if (IsSame(before, cumulativeProgress))
            return;

        Changed?.Invoke();
        ChangedTo?.Invoke(cumulativeProgress);
    }
}
