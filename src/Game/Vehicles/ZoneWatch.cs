using Tollgrove;

/// <summary>
/// Counts the volumes of one kind of zone that a vehicle is in, and has its heading judged on entry, two seconds
/// later and then every second.
/// </summary>
internal sealed class ZoneWatch(Component owner, Action judgeHeading)
{
    private const float WidestApproach = 100;

    private Routine? check;

    public int Count { get; private set; }

    public static bool IsHeadingInto(Transform vehicle, Transform? zone) =>
        zone.OrNull() is { } target && Vector3.Angle(vehicle.Forward, target.Forward) < WidestApproach;

    /// <summary>True for the first volume.</summary>
    public bool Enter()
    {
        if (++Count > 1)
            return false;
        check?.Stop();
        check = owner.StartRoutine(Check());
        return true;
    }

    /// <summary>True for the last volume.</summary>
    public bool Leave()
    {
        if (Count == 0 || --Count > 0)
            return false;
        check?.Stop();
        return true;
    }

    private IEnumerator<Wait> Check()
    {
        yield return Yielders.Get(1);
        while (Count > 0)
        {
            yield return Yielders.Get(1);
            judgeHeading();
        }
    }
}
