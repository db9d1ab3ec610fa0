using Brisklane.Content.Levels.Building;
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles.Bodies;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Maltrove.Events;
using Tollgrove;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds a level's train, timed to catch a driver who does not let go, and the lamps that warn of it.</summary>
internal static class TrainBuilder
{
    private const float RailHeight = 0.28f;
    private const float FullSpeed = 8f;
    private const float FlashSeconds = 0.4f;

    private static readonly Material Red = new(Shaders.Unlit) { Color = Color.Hex(0xFF3B30) };

    public static void Build(SceneObject parent, Level level)
    {
        if (level.Railway is not { } railway)
            return;

        var length = (railway.Wagons + 1) * Trains.UnitLength;
        var runUp = railway.Speed * MathF.Max(railway.Distance - railway.TriggerDistance - 6f, 0f) / FullSpeed;
        var start = railway.Crossing.Moved(0f, -Math.Clamp(runUp, 30f, Railway.Reach));
        var lamps = RailwayTrack.SignPlaces(railway, level.Route).SelectMany(sign => AddLamps(parent, sign)).ToList();
        var pass = Pass(railway, start, length, lamps);

        var root = parent.AddAt("Train", start);
        root.Tag = Tags.InstantDeath;
        root.Layer = GameLayers.Traffic;
        root.AddShape("Model", Trains.WithWagons(railway.Wagons).Up(RailHeight));
        root.Add(new Body { IsKinematic = true });
        root.Add(new BoxCollider
        {
            Size = new Vector3(Trains.Width, Trains.Height, length),
            Center = new Vector3(0f, RailHeight + Trains.Height / 2f, -length / 2f),
        });
        root.Add(new Animator { Graph = new AnimationGraph { States = [new("Waiting"), new(pass.Name, pass)] } });
        root.Add(new Train { tracks = [pass] });

        var rumble = root.Add(VehicleSounds.Passing(EngineVoice.Hauler));
        (rumble.Pitch, rumble.Volume, rumble.MaxDistance) = (0.8f, 0.6f, 70f);

        var trigger = parent.AddTripwire("Train trigger", level, railway.TriggerDistance);
        var track = trigger.Add(new TrainAnimationEventParameter());
        trigger.Add(new VehicleTrigger { triggerEnterEvents = new Event().Call(Train.TryPlayTrack, track) });
    }

    private static AnimationClip Pass(Railway railway, Pose start, float length, List<SceneObject> lamps)
    {
        var toCrossing = Vector3.Distance(start.Position, railway.Crossing.Position);
        var journey = toCrossing + Railway.Reach + length;
        return new AnimationClip(journey / railway.Speed, (train, progress) =>
        {
            var travelled = journey * progress;
            train.Position = start.Moved(0f, travelled).Position;
            var beat = (int)(travelled / railway.Speed / FlashSeconds);
            for (var i = 0; i < lamps.Count; i++)
                lamps[i].SetActive(travelled < toCrossing + length + 6f && (beat + i) % 2 == 0);
        })
        { Name = "Pass" };
    }

    /// <summary>Two lamps on the sign's post, dark until the train comes.</summary>
    private static IEnumerable<SceneObject> AddLamps(SceneObject parent, Pose sign)
    {
        var bar = parent.AddAt("Warning lamps", sign).AddChild("Bar", new Vector3(0f, 1.75f, -0.14f), Vector3.Up * 180f);
        var housing = Cylinder(0.26f, 0.12f).TurnX(90f).At(0.4f, 0f, -0.1f).MirrorX() + Box(0.8f, 0.12f, 0.08f).Centered();
        bar.AddShape("Housing", housing.Paint(Palette.Rubber)).IsStatic = true;
        foreach (var side in new[] { -0.4f, 0.4f })
        {
            var lamp = bar.AddChild("Lamp", Vector3.Right * side);
            lamp.AddShape("Lens", Sphere(0.2f).Scaled(1f, 1f, 0.5f), Red).CastsShadows = false;
            lamp.Add(new Flare { Color = Red.Color, Size = 2.4f, IsDirectional = true });
            lamp.SetActive(false);
            yield return lamp;
        }
    }
}
