/*
 * Builds the train as a body whose whole run is one animation clip, together with the lamps, bell,
 * horn and rumble that the same clip switches. Build first works out when the nose must reach the
 * crossing, then makes the objects, and last a tripwire whose event calls Train.TryPlayTrack. The
 * local function Along turns seconds relative to that arrival into metres past the crossing, for
 * both the starting pose and the clip. Speakers and lamps are created switched off and wait for
 * the clip.
 */
using Brisklane.Content.Levels.Building;
using Brisklane.Content.Levels.Routes;
using Brisklane.Content.Models;
using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Vehicles.Bodies;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Sound;
using Maltrove.Events;
using Tollgrove;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds a level's train, timed to catch a driver who does not let go, and what warns of it.</summary>
internal static class TrainBuilder
{
    private const float RailHeight = 0.28f;
    private const float HornSeconds = 2.6f;

    /// <summary>How far from the track a driver at full speed still is when the train arrives.</summary>
    private const float Lead = 7f;

    private static readonly Material Red = new(Shaders.Unlit) { Color = Color.Hex(0xFF3B30) };

    public static void Build(SceneObject parent, Level level)
    {
        if (level.Railway is not { } railway)
            return;

        var length = (railway.Wagons + 1) * Trains.UnitLength;
        // The driver covers this stretch at top speed while the train comes. Being at least Lead,
        // it keeps arrival above zero, which Along divides by.
        var approach = MathF.Max(railway.Distance - railway.TriggerDistance - Lead, Lead);
        var arrival = approach / Garage.Get(level.Model).Handling.TopSpeed;

        // A train that is in view does not start, so it waits far off and makes up the distance before it is seen.
        var hurry = MathF.Max(Railway.Reach - railway.Speed * arrival, 0f);
        // The start lies Reach before the crossing, or further if the train's own speed needs
        // more. At speed 20 and 3 s to arrival, hurry is 150 - 60 = 90 and the nose starts at -60
        // - 90 = -150; halfway in time it is at -30 - 90 / 8 = -41.25.
        var root = parent.AddAt("Train", railway.Crossing.Moved(0f, Along(-arrival)));
        root.Tag = Tags.InstantDeath;
        root.Layer = GameLayers.Traffic;
        var model = root.AddShape("Model", Trains.WithWagons(railway.Wagons).Up(RailHeight));
        model.Enabled = false;
        root.Add(new Body { IsKinematic = true });
        // The root's origin is the nose, so the box reaches back one full length behind it.
        root.Add(new BoxCollider
        {
            Size = new Vector3(Trains.Width, Trains.Height, length),
            Center = new Vector3(0f, RailHeight + Trains.Height / 2f, -length / 2f),
        });

        // AddLamps creates its lamps as it is enumerated, so the list is made once here and the
        // clip switches those same lamps.
        var lamps = RailwayTrack.SignPlaces(railway, level.Route).SelectMany(sign => AddLamps(parent, sign)).ToList();
        var bell = AddSound(parent.AddAt("Level crossing", railway.Crossing), RailwayClips.Bell, 0.4f, 110f);
        var rumble = AddSound(root, EngineClips.Of(EngineVoice.Hauler).OffLoad, 0.6f, 80f);
        rumble.Get<SoundSource>()!.Pitch = 0.8f;
        var horn = AddSound(root, RailwayClips.Horn, 0.8f, 170f, loops: false);

        // Ends when the tail, not the nose, is Reach beyond the crossing.
        var journey = arrival + (Railway.Reach + length) / railway.Speed;
        var pass = new AnimationClip(journey, (train, progress) =>
        {
            var past = Along(journey * progress - arrival);
            train.Position = railway.Crossing.Moved(0f, past).Position;
            model.Enabled = progress < 1f;
            rumble.SetActive(progress < 1f);
            // At speed 20 the horn comes on 52 m before the crossing. It stays on from there and,
            // as it does not loop, sounds once.
            horn.SetActive(past > -HornSeconds * railway.Speed);
            bell.SetActive(past < length + 4f);
            // AddLamps yields a sign's two lamps in succession, so adding the index to the beat
            // lights one of each pair and swaps them at the next beat.
            var beat = (int)(journey * progress / RailwayClips.Beat);
            for (var i = 0; i < lamps.Count; i++)
                lamps[i].SetActive(past < length + 4f && (beat + i) % 2 == 0);
        })
        { Name = "Pass" };
        root.Add(new Animator { Graph = new AnimationGraph { States = [new("Waiting"), new(pass.Name, pass)] } });
        root.Add(new Train { tracks = [pass] });

        var trigger = parent.AddTripwire("Train trigger", level, railway.TriggerDistance);
        var track = trigger.Add(new TrainAnimationEventParameter());
        trigger.Add(new VehicleTrigger { triggerEnterEvents = new Event().Call(Train.TryPlayTrack, track) });

        // How far past the crossing the train's nose is, so many seconds after it gets there.
        float Along(float seconds) => railway.Speed * seconds + hurry * MathF.Pow(MathF.Min(seconds / arrival, 0f), 3f);
    }

    /// <summary>A sound that plays from the moment its object is switched on.</summary>
    private static SceneObject AddSound(
        SceneObject parent, SoundClip clip, float volume, float reach, bool loops = true)
    {
        var speaker = parent.AddChild(clip.Name);
        // Must come before the source is added, or PlayOnWake could start the sound while the
        // level is being built.
        speaker.SetActive(false);
        speaker.Add(new SoundSource
        {
            Clip = clip,
            Loop = loops,
            PlayOnWake = true,
            Volume = volume,
            SpatialBlend = 1f,
            Spread = 90f,
            DopplerLevel = 0.4f,
            Rolloff = RolloffMode.Linear,
            MinDistance = 20f,
            MaxDistance = reach,
        });
        return speaker;
    }

    /// <summary>Two lamps on the sign's post, dark until the train comes.</summary>
    private static IEnumerable<SceneObject> AddLamps(SceneObject parent, Pose sign)
    {
        var bar = parent.AddAt("Warning lamps", sign)
            .AddChild("Bar", new Vector3(0f, 1.75f, -0.14f), Vector3.Up * 180f);
        var housing = Cylinder(0.36f, 0.12f).TurnX(90f).At(0.4f, 0f, -0.1f).MirrorX()
            + Box(0.8f, 0.12f, 0.08f).Centered();
        bar.AddShape("Housing", housing.Paint(Palette.Rubber)).IsStatic = true;
        foreach (var side in new[] { -0.4f, 0.4f })
        {
            var lamp = bar.AddChild("Lamp", Vector3.Right * side);
            lamp.AddShape("Lens", Sphere(0.28f).Scaled(1f, 1f, 0.5f), Red).CastsShadows = false;
            lamp.Add(new Flare { Color = Red.Color, Size = 3.2f, IsDirectional = true });
            lamp.SetActive(false);
            yield return lamp;
        }
    }
}
