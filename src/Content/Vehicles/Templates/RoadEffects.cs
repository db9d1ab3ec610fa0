/*
 * Builds the scene objects for a vehicle's road effects; VehicleTemplate calls it and wires up
 * what it returns. Shadow and beams hang on the vehicle and move with it, while skid marks and
 * sparks hang on the root, which stays put, so that they remain where they were made. The shadow
 * comes first, because the beams are added as its child.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Graphics.Particles;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>What a vehicle leaves on and above the road: its shadow, tyre marks, smoke and sparks.</summary>
internal static class RoadEffects
{
    /// <summary>
    /// Several emitters let a new collision throw sparks while those of an earlier one are still
    /// flying.
    /// </summary>
    private const int SparkPool = 3;

    /// <summary>
    /// BlobShadow looks for Axles among its parents, so the vehicle needs its running gear.
    /// AddPatch alone does without.
    /// </summary>
    public static SceneObject AddShadow(SceneObject vehicle, Chassis chassis) =>
        AddPatch(vehicle, chassis).Add<BlobShadow>().SceneObject;

    /// <summary>
    /// The pools of light ahead of the headlamps. They hang on the shadow, which knows where the road is.
    /// </summary>
    public static Renderer AddBeams(SceneObject shadow, Chassis chassis)
    {
        const float reach = 9;
        var beam = Outline.Symmetric((0.05f, 0.9f), (0.3f, 2.5f), (0.6f, reach - 1)).Rounded(0.8f, 2);
        // The fade is worked out before the pool is moved to the nose, so z still counts from the
        // lamp: full strength at 0, half at 4, none at 8. Fading after the move would shift it by
        // the length of the nose.
        var pool = Solids.SoftPatch(beam, 0.9f, Color.Hex(0xFFB83C, 0.42f))
            .Map(v => v with { Color = v.Color.WithAlpha(v.Color.A * Scalar.InverseLerp(reach - 1, 0, v.Position.Z)) });
        return shadow.AddChild("Beams").Add(new MeshRenderer
        {
            Mesh = pool.At(0.3f * chassis.Width, 0, chassis.Nose).MirrorX().ToMesh(),
            Material = new Material(Shaders.Additive) { DepthBias = 3 },
            CastsShadows = false,
        });
    }

    /// <summary>The shadow of a vehicle that does not lean.</summary>
    public static SceneObject AddPatch(SceneObject vehicle, Chassis chassis)
    {
        var footprint = Outline.Rectangle(chassis.Width - 0.25f, chassis.Length - 0.3f, 0.45f, 3);
        return vehicle.AddChild("Shadow", Vector3.Up * 0.03f).Add(new MeshRenderer
        {
            Mesh = Solids.SoftPatch(footprint, 0.5f, Color.Hex(0x10162A, 0.5f)).ToMesh(),
            Material = new Material(Shaders.UnlitTransparent) { DepthBias = 3 },
            CastsShadows = false,
        }).SceneObject;
    }

    /// <summary>
    /// The strength multiplies the marks' alpha and so may pass 1. A mass of 2750 lies halfway from
    /// 1500 to 4000 and gives 7. A trailer draws into its tractor's marks rather than calling this
    /// again.
    /// </summary>
    public static Skidmarks AddSkidmarks(SceneObject root, Handling handling)
    {
        // The tyre model fades its marks for road speeds. At ours they would hardly show, least of all a lorry's.
        var strength = Scalar.Lerp(4, 10, Scalar.InverseLerp(1500, 4000, handling.Mass));
        var marks = root.AddChild("Skidmarks");
        marks.Add(new MeshRenderer
        {
            Material = new Material(Shaders.UnlitTransparent)
            {
                Color = Color.White.WithAlpha(strength),
                DepthBias = 3,
                DoubleSided = true,
            },
            CastsShadows = false,
        });
        marks.AddChild("Smoke").Add(new ParticleEmitter
        {
            Material = new Material(Shaders.UnlitTransparent) { MainTexture = Texture.SoftDot },
            MaxParticles = 96,
            StartLifetime = 0.7f,
            StartSize = 0.9f,
            StartColor = Color.White.WithAlpha(0.12f),
            Drift = Vector3.Up * 0.5f,
            SizeOverLife = Curve.Linear(0, 0.5f, 1, 1.5f),
        });
        return marks.Add(new Skidmarks { maxMarks = 512, minDistance = 0.2f });
    }

    public static void AddSparks(SceneObject root, Car car)
    {
        // Made once, outside Sparks, so that the emitters share one material.
        var material = new Material(Shaders.Unlit);
        car.SceneObject.Add(new VehicleEffectsManager
        {
            vehicle = car,
            collisionEffect = [.. Enumerable.Range(0, SparkPool).Select(_ => root.AddChild("Sparks").Add(Sparks()))],
        });

        // Room for 96 particles holds two bursts of 48, so a second burst need not wait for the
        // first to die.
        ParticleEmitter Sparks() => new()
        {
            Material = material,
            Look = ParticleLook.Streak,
            Burst = 48,
            MaxParticles = 96,
            Duration = 0.1f,
            StartLifetime = 0.55f,
            StartSpeed = 8,
            StartSize = 0.055f,
            Palette = [Color.Hex(0xFFF3B0), Color.Hex(0xFFD23C), Color.Hex(0xFF9420)],
            Variation = 0.5f,
            Spread = 85,
            Gravity = 12,
            Drag = 1.5f,
            SizeOverLife = Curve.Lines((0, 1), (0.6f, 0.8f), (1, 0)),
        };
    }
}
