using Brisklane.Content.Levels.Routes;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Graphics.Modelling;
using Brisklane.Engine.Physics;
using Tollgrove;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>The few words that a level's moving and glowing things are put together with.</summary>
internal static class Fittings
{
    /// <summary>Just clear of the road and its paint.</summary>
    public const float Hover = 0.04f;

    /// <summary>The colour that says "this way".</summary>
    public static readonly Color Go = Color.Hex(0x2BE86B);

    public static readonly Color Gold = Color.Hex(0xFFC21F);

    /// <summary>See-through, and as bright at dusk as at noon.</summary>
    public static Material Glow(Color color) => new(Shaders.UnlitTransparent) { Color = color, DoubleSided = true };

    /// <summary>Two slanted bars that point along +z.</summary>
    public static Outline Chevron(float width, float depth, float thickness) => Outline.Symmetric(
        (0f, depth / 2f - thickness),
        (width / 2f, -depth / 2f),
        (width / 2f, thickness - depth / 2f),
        (0f, depth / 2f));

    /// <summary>A square sign with a white rim and a letter on both faces, centred on the origin.</summary>
    public static Shape SignBoard(string letter, Color color)
    {
        var face = Lettering.Text(letter, 0.95f).At(0f, 0f, 0.13f);
        return Extrude(Outline.Rectangle(1.5f, 1.5f, 0.35f, 4), 0.24f, 0.05f).Paint(color)
            + Extrude(Outline.Rectangle(1.74f, 1.74f, 0.45f, 4), 0.16f) + face + face.TurnY(180f);
    }

    public static Outline BoxOutline(Vector2 size) => Outline.Rectangle(size.X, size.Y, 0.45f, 4);

    /// <summary>A place to stop on the road: a bright rim round a faint floor.</summary>
    public static Shape BoxFloor(Vector2 size)
    {
        var edge = BoxOutline(size);
        return Skin(true, edge.AtY(Hover), edge.Inset(0.2f).AtY(Hover))
            + Tile(edge.Inset(0.2f)).Up(Hover).Paint(Color.White.WithAlpha(0.3f));
    }

    /// <summary>Turns a shape into light that fades out upwards.</summary>
    public static Shape Fading(this Shape wall, float alpha) =>
        wall.Gradient(Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f));

    extension(SceneObject parent)
    {
        public SceneObject AddAt(string name, Pose pose) => parent.AddChild(name, pose.Position, Vector3.Up * pose.Yaw);

        /// <summary>A mesh on a child of its own. Only an opaque one casts a shadow.</summary>
        public MeshRenderer AddShape(string name, Shape shape, Material? material = null) =>
            parent.AddMesh(name, shape.ToMesh(), material);

        public MeshRenderer AddMesh(string name, Mesh mesh, Material? material = null) =>
            parent.AddChild(name).Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Material.Default,
                CastsShadows = material is null or { Blending: Blending.Opaque },
            });

        /// <summary>A trigger that stands on the road.</summary>
        public BoxCollider AddZone(float width, float depth, float ahead = 0f, float height = 3f)
        {
            parent.Layer = GameLayers.Waypoints;
            return parent.Add(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(width, height, depth),
                Center = new Vector3(0f, height / 2f, ahead),
            });
        }

        /// <summary>A trigger right across the route, so that no way of driving misses it.</summary>
        public SceneObject AddTripwire(string name, Level level, float distance)
        {
            var point = level.Route.At(distance);
            return parent.AddAt(name, point.Pose).AddZone(point.Width + 12f, 1f).SceneObject;
        }

        /// <summary>Repeats a movement for good; the pose is given the turn's progress from 0 to 1.</summary>
        public void Loop(float seconds, Action<Transform, float> pose) =>
            parent.Add(new ClipPlayer { Clip = new AnimationClip(seconds, pose) { Loops = true }, PlayOnWake = true });
    }
}
