/*
 * Places a coin or a crown at each pickup of a level, as a spinning model over a soft shadow with
 * a trigger around it. Build wires up the game's pickup component, which is given the Collected
 * clip and a sound to play when the pickup is taken. Meshes, the shadow's material and the clip
 * are static and shared, so a change to one affects every pickup. The clip finds its parts by
 * their place among the root's children, so it depends on the order in which Build adds them.
 */
using Brisklane.Content.Sounds;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Physics;
using Tollgrove;
using Tollgrove.Pickup;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds the coins and crowns along a route.</summary>
internal static class PickupBuilder
{
    /// <summary>The one type that the level-end screen pays for. A crown is worth two coins.</summary>
    public const string Type = "Crown";

    /// <summary>
    /// Shared by the body, the trigger and the clip, so that the clip starts from where the body
    /// rests.
    /// </summary>
    private const float Height = 0.95f;

    private static readonly Mesh Coin = CoinShape().Glossy().Glowing(0.35f).ToMesh();
    private static readonly Mesh Crown = CrownShape().Glossy().Glowing(0.35f).ToMesh();

    private static readonly Mesh Shadow =
        SoftPatch(Outline.Circle(0.25f), 0.45f, Color.Black.WithAlpha(0.3f)).Up(Hover).ToMesh();

    private static readonly Material Shade = Glow(Color.White);
    private static readonly Curve Swell = Curve.Through((0f, 1f), (0.25f, 1.4f), (1f, 0f));

    private static readonly AnimationClip Collected = new(0.4f, (pickup, t) =>
    {
        // Build must add the body first and the shadow second.
        var (body, shadow) = (pickup.Children[0], pickup.Children[1]);
        // The shadow doubles as a flag: it is still on in the clip's first frame only, so the
        // sparkles start once.
        if (shadow.SceneObject.ActiveSelf)
            pickup.Get<ParticleEmitter>()!.Play();
        shadow.SceneObject.SetActive(false);
        // The root makes the rise quick at first: 1.75 up at t = 0.25, 3.5 up at the end.
        body.LocalPosition = Vector3.Up * (Height + 3.5f * MathF.Sqrt(t));
        body.LocalScale = new Vector3(Swell.Evaluate(t));
        body.SceneObject.SetActive(t < 1f);
    });

    public static void Build(SceneObject parent, Level level)
    {
        foreach (var (index, pickup) in level.Pickups.Index())
        {
            var isCrown = pickup.Kind == PickupKind.Crown;
            var root = parent.AddAt(pickup.Kind.ToString(), pickup.Pose);
            var model = root.AddChild("Body", Vector3.Up * Height).AddMesh("Model", isCrown ? Crown : Coin);
            model.CastsShadows = false;
            // The spin turns the model while the clip moves and scales its parent, so neither
            // overwrites the other. Each pickup lags 0.11 of a turn behind the one before, which
            // sends a wave along the route. SpinAngle gains exactly 360 degrees per loop, so there
            // is no jump; at an eighth of a turn it gives 45 - 24 = 21 degrees.
            model.SceneObject.Loop(2f, (spinning, t) =>
                spinning.LocalEulerAngles = Vector3.Up * SpinAngle(t - 0.11f * index));
            root.AddMesh("Shadow", Shadow, Shade);

            root.Layer = GameLayers.Pickup;
            root.Add(new SphereCollider { IsTrigger = true, Radius = 1f, Center = Vector3.Up * Height });
            root.Add(Bursts.Sparkles(Gold, 9, 8f));
            root.Add(new CrownPickup
            {
                type = Type,
                count = isCrown ? 2 : 1,
                collectAnimation = root.Add(new ClipPlayer { Clip = Collected }),
                collectSound = isCrown ? SoundKeys.Crown : SoundKeys.Coin,
                useVibration = isCrown,
            });
        }
    }

    /// <summary>Lingers face on and hurries through edge on, where a coin can hardly be seen.</summary>
    private static float SpinAngle(float turns) => 360f * turns - 24f * float.SinPi(4f * turns);

    private static Shape CoinShape()
    {
        // Faces are painted by the height of their centre: the bevel (0.075), the inner lip (0.07)
        // and the sunken field (0.05) turn orange, while the outer wall (0.03) and the top of the
        // rim (0.09) stay gold.
        var half = Lathe(16, (0.55f, 0f), (0.55f, 0.06f), (0.5f, 0.09f), (0.42f, 0.09f), (0.4f, 0.05f), (0f, 0.05f))
            .Paint(face => face.Center.Y is > 0.045f and < 0.08f ? Color.Hex(0xF29D12) : Gold);
        var star = Prism(Outline.Star(0.3f, 0.14f), 0.09f).Bottomless().Paint(Color.Hex(0xFFE680));
        // Modelled lying down as one half, then stood up and mirrored, so both sides show the
        // star.
        return (half + star).TurnX(90f).MirrorZ();
    }

    private static Shape CrownShape()
    {
        var band = Lathe(
            10, (0.36f, 0f), (0.48f, 0f), (0.48f, 0.12f), (0.44f, 0.12f), (0.5f, 0.34f), (0.42f, 0.34f), (0.36f, 0f));
        // One point, modelled at the front; Ring repeats it five times round the axis, as it does
        // the jewel.
        var point = Taper(0.48f, 0.42f, 0.08f, 0.04f, 0.04f, 0.14f).At(0f, 0.32f, 0.42f)
            + Geode(0.09f).At(0f, 0.78f, 0.56f);
        var jewel = Geode(0.08f).At(0f, 0.24f, 0.48f).Paint(Color.Hex(0xFF3366));
        var velvet = Cone(0.42f, 0.2f, 10, 0.2f).Up(0.25f).Paint(Color.Hex(0xC2244F));
        // Gold goes on before the jewels and the velvet are joined, or it would cover their
        // colours. Lowering the crown brings its middle near the origin, about which it spins and
        // swells.
        return ((band + point.Ring(5)).Paint(Gold) + jewel.Ring(5) + velvet).Up(-0.35f).Scaled(1.15f);
    }
}
