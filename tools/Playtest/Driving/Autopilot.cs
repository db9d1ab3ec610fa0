using Brisklane.Content.Levels;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Brisklane.Playtest.Sessions;
using Ostrel.Controller;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Driving;

/// <summary>
/// Drives one level along its line with the player's controls: holding, dragging, letting go, the gear button and the
/// tap in a stop zone, each through the <see cref="Hand"/> and each after the skill's delay. What it knows, it reads
/// from the game rather than the screen: the level's designed line, the vehicle's exact speed and turn, the steering
/// curve, and the state of the barriers, lights, traffic, train and stop zone.
/// </summary>
internal sealed class Autopilot(Session session, Level level, Skill skill)
{
    private const float TimeLimit = 150f;
    private const float StuckLimit = 25f;
    private const float Braking = 4f;
    private const float Cornering = 4.5f;
    private const float Walking = 2.2f;

    private readonly GameManager game = GameManager.Instance!;
    private readonly OneFingerController controls = Stage.FindComponent<OneFingerController>()!;
    private readonly Queue<(float Due, Action Act)> intentions = [];
    private readonly List<float> bumps = [];
    private Vehicle vehicle = null!;
    private Lookout lookout = null!;
    private Vector3 rearAxle;
    private float wheelbase;
    private float progress;
    private float stretchStart;
    private float stretchEnd;
    private bool reversing;
    private bool holding = true;
    private bool inOutro;
    private bool isReaching;

    /// <summary>Called every frame with the metres covered, for pictures and for answering what pops up.</summary>
    public Action<float>? Watcher { get; init; }

    /// <summary>Asked every frame with the metres covered: whether to stop driving there.</summary>
    public Predicate<float>? GivesUp { get; init; }

    private static Vector2 Anchor => Display.Size * new Vector2(0.5f, 0.45f);

    public Outcome Drive()
    {
        var life = LifeManager.Instance!;
        life.HealthChanged += NoteBump;
        game.OutroAnimation += NoteOutro;
        BeginStretch(0f);

        var start = Time.UnscaledNow;
        var best = (Metres: 0f, When: start);
        while (game.IsPlaying
            && Time.UnscaledNow < MathF.Min(start + TimeLimit, best.When + StuckLimit)
            && GivesUp?.Invoke(progress) != true)
        {
            if (progress > best.Metres + 1f)
                best = (progress, Time.UnscaledNow);
            if (vehicle != game.Vehicle)
                Board(game.Vehicle!);
            var (from, to) = (MathF.Max(stretchStart, progress - 1f), MathF.Min(progress + 3f, stretchEnd + 1f));
            progress = level.Route.Nearest(vehicle.Transform.Position, from, to);
            if (inOutro)
                TapAtTheBestMoment();
            else if (!game.IsPaused)
                Steer();
            ActOnIntentions();
            session.RunFrame();
            Watcher?.Invoke(progress);
        }

        session.Hand.Release();
        life.HealthChanged -= NoteBump;
        game.OutroAnimation -= NoteOutro;
        return new Outcome(!game.IsPlaying && life.CurrentHealth > 0, Time.UnscaledNow - start, progress, bumps);
    }

    private void NoteBump(int health)
    {
        if (health < LifeManager.Instance!.maxHealth)
            bumps.Add(progress);
    }

    private void NoteOutro() => inOutro = true;

    private void Board(Vehicle next)
    {
        vehicle = next;
        var axles = next.Get<Axles>()!;
        (rearAxle, var frontAxle) = (AxleOf(axles.rearAxle), AxleOf(axles.frontAxle));
        wheelbase = frontAxle.Z - rearAxle.Z;
        lookout = new Lookout(level, next.GetInChildren<BoxCollider>()!.Size);
        Intend(session.Hand.Release);

        Vector3 AxleOf(Axle axle) =>
            Vector3.UnitZ * next.Transform.InverseTransformPoint(axle.leftWheel!.Transform.Position).Z;
    }

    /// <summary>A stretch runs from one change of direction to the next.</summary>
    private void BeginStretch(float from)
    {
        var route = level.Route;
        (stretchStart, progress, reversing) = (from, from, route.At(from + 0.01f).Reverse);
        stretchEnd = route.Reversals.FirstOrDefault(stop => stop > from, route.Length + 4f);
    }

    /// <summary>Does what was decided a delay ago: a hand cannot take back what is on its way.</summary>
    private void ActOnIntentions()
    {
        while (intentions.TryPeek(out var next) && next.Due <= Time.UnscaledNow)
            intentions.Dequeue().Act();
    }

    private void Intend(Action act) => intentions.Enqueue((Time.UnscaledNow + skill.Delay, act));

    /// <summary>Once the finger is on its way to a button or the screen, there is nothing more to decide.</summary>
    private void Reach(Action click)
    {
        if (isReaching)
            return;

        isReaching = true;
        Intend(() =>
        {
            isReaching = false;
            click();
        });
    }

    private void TapAtTheBestMoment()
    {
        Intend(session.Hand.Release);
        if (game.ParkingFinish?.parkingArea is { CanUpdate: true, Score: ParkingScore.Perfect or ParkingScore.ToLate })
            Reach(() => session.Hand.Click(Anchor));
    }

    private void Steer()
    {
        if (skill.Steers && stretchEnd < level.Route.Length && progress > stretchEnd - 0.6f)
        {
            ChangeDirection();
            return;
        }

        // A band between letting go and holding again, because letting go also straightens the wheels.
        var limit = SpeedLimit();
        holding = !skill.Steers || (limit > 0f && vehicle.Velocity < limit + (holding ? 0.35f : -0.15f));
        var (hold, steer) = (holding, skill.Steers ? Pursue() : 0f);
        Intend(() => Work(hold, steer));
    }

    private void Work(bool hold, float steer)
    {
        if (!hold)
        {
            session.Hand.Release();
            return;
        }

        if (!session.Hand.IsDown || controls.TouchPhase == Tollgrove.Steering.TouchPhase.Ended)
            session.Hand.Press(Anchor);
        var shake = skill.Shake * (0.6f * MathF.Sin(Time.Now * 2.3f) + 0.4f * MathF.Sin(Time.Now * 7.1f));
        session.Hand.MoveTo(Anchor + Vector2.UnitX * (DragFor(steer) + shake));
    }

    private void ChangeDirection()
    {
        Intend(session.Hand.Release);
        if (vehicle.Velocity >= 0.2f)
            return;

        var (gear, stretch) = (reversing ? "SetForwardState" : "SetReversedState", stretchEnd);
        Reach(() =>
        {
            if (session.Hand.TryClick(gear))
                BeginStretch(stretch);
        });
    }

    /// <summary>The fastest that still leaves room to brake for every bend, obstacle and end ahead.</summary>
    private float SpeedLimit()
    {
        var here = progress + vehicle.Velocity * skill.Delay;
        var room = lookout.RoomAhead(progress) - vehicle.Velocity * skill.Delay;
        var limit = room < 1f ? 0f : Approach(0f, room - 1f);
        if (level.Goal.Kind == GoalKind.Bay || stretchEnd < level.Route.Length)
            limit = MathF.Min(limit, Approach(Walking, MathF.Min(stretchEnd, level.Route.Length) - here - 1.5f));

        for (var ahead = 0f; ahead < 14f && here + ahead + 2f < stretchEnd; ahead += 1f)
        {
            var turn = Scalar.DeltaAngle(level.Line.At(here + ahead).Yaw, level.Line.At(here + ahead + 2f).Yaw);
            var curvature = MathF.Abs(turn) * Scalar.DegreesToRadians / 2f;
            limit = MathF.Min(limit, Approach(MathF.Sqrt(Cornering / MathF.Max(curvature, 1e-4f)), ahead));
        }

        return limit;

        static float Approach(float speed, float metres) =>
            MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(metres, 0f));
    }

    /// <summary>The steering, from -1 to 1, whose arc takes the rear axle to a point further along the line.</summary>
    private float Pursue()
    {
        // A slow reaction is made up for by thinking ahead, as people do.
        var body = vehicle.Rigidbody;
        var turn = Quaternion.Euler(0f, body.AngularVelocity.Y * Scalar.RadiansToDegrees * skill.Delay, 0f);
        var heading = turn * Quaternion.Facing(vehicle.Transform.Forward.Flat);
        var axle = vehicle.Transform.Position + body.Velocity * skill.Delay + heading * rearAxle;

        var axleProgress = progress + (reversing ? -rearAxle.Z : rearAxle.Z) + vehicle.Velocity * skill.Delay;
        var aim = axleProgress + 1.4f + 0.3f * wheelbase + 0.42f * vehicle.Velocity;
        var error = skill.Misjudgement * (0.6f * MathF.Sin(Time.Now * 0.9f) + 0.4f * MathF.Sin(Time.Now * 1.63f));
        var onLine = level.Line.At(MathF.Min(aim, stretchEnd));
        var target = onLine.Moved(error, MathF.Max(aim - stretchEnd, 0f) * (reversing ? -1f : 1f)).Position;

        var local = (heading.Inverted * (target - axle)).Flat;
        var angle = MathF.Atan(2f * wheelbase * local.X / local.LengthSquared()) * Scalar.RadiansToDegrees;
        return Scalar.Clamp(angle / vehicle.Get<Axles>()!.frontAxle.leftWheel!.maxSteeringAngle, -1f, 1f);
    }

    /// <summary>The pixels of drag that give this much steering.</summary>
    private float DragFor(float steer)
    {
        var (low, high) = (0f, 1f);
        while (high - low > 1e-3f)
        {
            var middle = (low + high) / 2f;
            (low, high) = controls.steeringCurve.Evaluate(middle) < MathF.Abs(steer) ? (middle, high) : (low, middle);
        }

        return low * Scalar.Sign(steer) * controls.steerSensitivity * controls.globalSensitivity * Display.Dpi;
    }
}
