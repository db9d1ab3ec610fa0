/*
 * Runs a level's course as a cursor, ActiveWaypointIndex, over a list sorted by Index. Waypoints
 * and the group register themselves; once the level has loaded, the flags are cleared, waypoint 0
 * becomes active and the first markers fade in. From then on a trigger entry or the
 * CheckForSkipping routine ends in HandleWaypointWaypointVisited, which accepts only the active
 * waypoint, moves the cursor, fades the markers and raises the events. WaypointStateChanged
 * instead derives the cursor from the IsVisited flags.
 */
using Brisklane.Engine.Platform;
using Tollgrove.Gameplay;

namespace Tollgrove.Waypoints;

/// <summary>The course of a level: accepts its waypoints in order and shows the next three.</summary>
public sealed class WaypointManager : Component
{
    private const float SkipTolerance = 0.01f;

    /// <summary>
    /// Entry 0 is for the active waypoint. The length also sets how many waypoints
    /// GetNextWaypointsSet returns.
    /// </summary>
    private static readonly float[] VisibilityAhead = [1f, 0.25f, 0.1f];
    private static readonly Color VisitedColor = new(1f, 1f, 0f, 0.5f);
    private static WaypointManager? instance;

    /// <summary>Seconds of real time.</summary>
    public float waypointAppearanceTime = 0.5f;

    public Color activeWaypointColor = Color.Green;

    private readonly List<Waypoint> waypoints = [];
    private GameManagerHook? hook;

    /// <summary>The flag is false for a waypoint that was skipped.</summary>
    public event Action<Waypoint, bool>? WaypointVisited;

    public event Action? allWaypointsVisited;

    public static WaypointManager? Instance => instance = instance.OrNull() ?? Stage.FindComponent<WaypointManager>();

    public IReadOnlyList<Waypoint> Waypoints => waypoints;

    public int Count => waypoints.Count;

    /// <summary>Equals <see cref="Count"/> once all are visited.</summary>
    public int ActiveWaypointIndex { get; private set; }

    public Waypoint? ActiveWaypoint { get; private set; }

    public WaypointGroup? WaypointGroup { get => field.OrNull(); private set; }

    /// <summary>
    /// Starts true, so that visits are ignored until a waypoint registers.
    /// </summary>
    public bool VisitedAll { get; private set; } = true;

    private Waypoint? WaypointAfterActive => waypoints.ElementAtOrDefault(ActiveWaypointIndex + 1);

    public void RegisterClient(Waypoint waypoint)
    {
        waypoints.Add(waypoint);
        // Activate looks waypoints up by list position and WithIndex by Index. Sorting a course
        // numbered from 0 without gaps makes the two agree.
        waypoints.Sort((a, b) => a.Index.CompareTo(b.Index));
        waypoint.IsVisited = VisitedAll = false;
        waypoint.WaypointVisited += HandleWaypointWaypointVisited;
    }

    public void RemoveClient(Waypoint waypoint)
    {
        waypoints.Remove(waypoint);
        waypoint.WaypointVisited -= HandleWaypointWaypointVisited;
    }

    public void RegisterGroup(WaypointGroup group) => WaypointGroup = group;

    public void RemoveGroup(WaypointGroup group)
    {
        if (WaypointGroup == group)
            WaypointGroup = null;
    }

    public void HandleLevelManagerInstanceLevelLoaded()
    {
        // Without a group GetNextWaypointsSet returns null and no marker would light up, so a
        // default one is made. Its visit mode is OrderedRequireAll, the enum's zero value.
        if (Count > 0 && WaypointGroup is null)
            RegisterGroup(SceneObject.AddChild("WaypointGroup").Add(new WaypointGroup { ID = waypoints[0].Group }));

        VisitedAll = Count == 0;
        waypoints.ForEach(waypoint => waypoint.IsVisited = false);
        Activate(0);
        MarkActiveWaypoint();
        // Comes last, because the skipping routine ends at once if VisitedAll is true or no
        // waypoint is active.
        InitVisitMode();
    }

    public void HandleWaypointWaypointVisited(Waypoint waypoint) => HandleWaypointWaypointVisited(waypoint, true);

    public void HandleWaypointWaypointVisited(Waypoint waypoint, bool result)
    {
        // Entering waypoint 3 while 1 is active does nothing, and neither does entering 1 again
        // once it has been visited.
        if (ActiveWaypointIndex != waypoint.Index || VisitedAll)
            return;

        // The cursor, the flag and VisitedAll are all updated before the events go out, so
        // listeners see the new state. Visiting index 2 of three waypoints moves the cursor to 3,
        // which equals Count.
        Activate(ActiveWaypointIndex + 1);
        waypoint.IsVisited = true;
        VisitedAll = waypoints.TrueForAll(each => each.IsVisited);
        Fade(waypoint, 0f, VisitedColor);
        MarkActiveWaypoint();
        OnWaypointVisited(waypoint, result);
        if (VisitedAll)
            allWaypointsVisited?.Invoke();
    }

    public void OnWaypointVisited(Waypoint waypoint, bool result) => WaypointVisited?.Invoke(waypoint, result);

    /// <summary>Works the course out anew from the waypoints' own flags.</summary>
    public void WaypointStateChanged(Waypoint waypoint)
    {
        // Flags of true, false, true put the cursor on 1; with no open waypoint FindIndex gives -1
        // and the cursor goes to Count.
        var firstOpen = waypoints.FindIndex(each => !each.IsVisited);
        VisitedAll = firstOpen < 0;
        Activate(VisitedAll ? Count : firstOpen);
        // Fades still under way would keep pulling markers towards their old visibility.
        StopAllRoutines();
        foreach (var other in waypoints.Except(GetNextWaypointsSet(ActiveWaypointIndex) ?? []))
        {
            if (other!.waypointVisualInstance is { Visibility: > 0f })
                Fade(other, 0f);
            else
                other.SetActive(0f);
        }

        MarkActiveWaypoint();
    }

    /// <summary>The three waypoints from an index on, with gaps left empty; none without a group.</summary>
    public Waypoint?[]? GetNextWaypointsSet(int startingIndex) => WaypointGroup is null
        ? null
        : [.. Enumerable.Range(startingIndex, VisibilityAhead.Length).Select(WithIndex)];

    public void MarkActiveWaypoint()
    {
        if (GetNextWaypointsSet(ActiveWaypointIndex) is not { } ahead)
        {
            EngineLog.Info("Visual is empty");
            return;
        }

        // With five waypoints and the cursor on 4, only the first slot is filled and the other two
        // are passed over.
        for (var i = 0; i < ahead.Length; i++)
        {
            if (ahead[i] is { } waypoint)
                Fade(waypoint, VisibilityAhead[i], i == 0 ? activeWaypointColor : null);
        }
    }

    public IEnumerator<Wait> AnimateWaypointVisibility(
        Waypoint waypoint, float targetVisibility, Color col, float animationTime)
    {
        var start = Time.RealNow;
        for (var elapsed = 0f; elapsed < animationTime && waypoint.waypointVisualInstance is { } marker;)
        {
            elapsed = Time.RealNow - start;
            var t = Scalar.Clamp01(elapsed / animationTime);
            // Each step starts from the marker's present visibility, so the change is quicker than
            // linear: from 0 to 1, t values of 0.25 and 0.5 give 0.25 and then 0.625. The last
            // step assigns the target itself, so that a fade to 0 switches the marker off.
            waypoint.SetActive(t < 1f ? Scalar.Lerp(marker.Visibility, targetVisibility, t) : targetVisibility);
            marker.Color = Color.Lerp(marker.Color, col, t);
            yield return Wait.NextFrame;
        }
    }

    public void InitVisitMode()
    {
        if (WaypointGroup is not { visitMode: WaypointGroup.VisitMode.OrderedAllowSkipping })
            return;

        // Stopping the earlier run first keeps two routines from judging the same waypoint.
        StopRoutine(nameof(CheckForSkipping));
        StartRoutine(CheckForSkipping(), nameof(CheckForSkipping));
    }

    /// <summary>Skips the active waypoint when the vehicle moves away from it and towards the next.</summary>
    public IEnumerator<Wait> CheckForSkipping()
    {
        var vehicle = GameManager.Instance?.Vehicle;
        Waypoint? current = null, next = null;
        float distanceLast = 0f, nextDistanceLast = 0f;
        while (!VisitedAll && vehicle.Exists() && ActiveWaypoint is { } active)
        {
            // A new active waypoint needs fresh distances to compare with. On the last one nothing
            // follows, so next keeps its old value, which is by then that same last waypoint.
            if (active != current)
            {
                (current, next) = (active, WaypointAfterActive ?? next);
                (distanceLast, nextDistanceLast) = (DistanceTo(current), DistanceTo(next));
            }

            if (DistanceTo(active) - distanceLast > SkipTolerance)
            {
                // On the last waypoint, closing in from 50 to 5 and then drawing off to 5.2 counts
                // as a skip, since 5.2 is still below the stored 50.
                if (next is null || DistanceTo(next) - nextDistanceLast < -SkipTolerance)
                    HandleWaypointWaypointVisited(active, false);
                // Refreshed only in frames that move away from the active waypoint, so the gain on
                // the next one is measured since the last such frame or since activation.
                nextDistanceLast = DistanceTo(next);
            }

            distanceLast = DistanceTo(active);
            yield return Wait.NextFrame;
        }

        float DistanceTo(Waypoint? waypoint) =>
            waypoint is null ? 0f : Vector3.Distance(vehicle!.Transform.Position, waypoint.Transform.Position);
    }

    protected override void OnStart()
    {
        // The odd alpha keeps this from equalling plain green, which the ring marker takes as a signal.
        activeWaypointColor.A = 35f;
        hook = GameManagerHook.LevelLoaded(HandleLevelManagerInstanceLevelLoaded);
    }

    protected override void OnDestroy()
    {
        hook?.Remove();
        WaypointVisited = null;
        // The static field would otherwise outlive this level's manager.
        instance = null;
    }

    private Waypoint? WithIndex(int index) => waypoints.FindLast(waypoint => waypoint.Index == index);

    private void Activate(int index)
    {
        // Past the end only the index moves. ActiveWaypoint keeps the last waypoint, so check
        // VisitedAll before relying on it.
        ActiveWaypointIndex = index;
        if (index >= Count)
            return;

        ActiveWaypoint = waypoints[index];
        ActiveWaypoint.OnBecameActive();
    }

    private void Fade(Waypoint waypoint, float visibility, Color? color = null)
    {
        // Without a colour the marker returns to its own default. A waypoint with no marker still
        // gets SetActive, which subclasses can override.
        if (waypoint.waypointVisualInstance is { DefaultColor: var resting })
            StartRoutine(AnimateWaypointVisibility(waypoint, visibility, color ?? resting, waypointAppearanceTime));
        else
            waypoint.SetActive(visibility);
    }
}
