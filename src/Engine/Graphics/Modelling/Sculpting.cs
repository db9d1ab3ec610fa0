using System.Runtime.InteropServices;

namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Selects, cuts, deforms and smooths the faces of shapes.</summary>
public static class Sculpting
{
    private const float OnPlane = 1e-5f;

    extension(Shape shape)
    {
        /// <summary>Only the chosen faces.</summary>
        public Shape Where(Func<Face, bool> keep) => shape.Rebuild((face, builder) =>
        {
            if (keep(face))
                builder.AddFace(face.Corners);
        });

        /// <summary>Drops the faces that look straight down, which nobody sees.</summary>
        public Shape Bottomless() => shape.Where(face => face.Normal.Y > -0.99f);

        /// <summary>Replaces the chosen faces by what <paramref name="change"/> makes of them.</summary>
        public Shape Edit(Func<Face, bool> where, Func<Shape, Shape> change) =>
            shape.Where(face => !where(face)) + change(shape.Where(where));

        /// <summary>Cuts the faces at distances along an axis, so that the pieces can be painted or dropped.</summary>
        public Shape Slice(Vector3 axis, params float[] distances) => distances.Aggregate(shape, (whole, distance) =>
            whole.Rebuild((face, builder) => Split(face.Corners, axis, distance, builder)));

        /// <summary>Keeps what lies beyond a distance along an axis. The cut stays open.</summary>
        public Shape Clip(Vector3 axis, float distance) =>
            shape.Slice(axis, distance).Where(face => Vector3.Dot(face.Center, axis) > distance);

        /// <summary>
        /// Gives each chosen face a frame and sinks its middle (or raises it, for a negative depth), then lets
        /// <paramref name="pane"/> finish the middles: windows, grilles, door panels.
        /// </summary>
        public Shape Inset(Func<Face, bool> where, float frame, float depth, Func<Shape, Shape> pane) =>
            shape.Edit(where, chosen =>
            {
                var panes = new ShapeBuilder();
                var frames = chosen.Rebuild((face, builder) => Frame(face, frame, depth, builder, panes));
                return frames + pane(panes.ToShape());
            });

        /// <summary>Moves every point; the result is flat-shaded.</summary>
        public Shape Warp(Func<Vector3, Vector3> move) =>
            shape.Map(v => v with { Position = move(v.Position) }).Flat();

        /// <summary>Shakes every point by up to <paramref name="amount"/>, without opening seams.</summary>
        public Shape Roughened(float amount, int seed = 0) => shape.Warp(p =>
            p + amount * new Vector3(Noise.At(p, 3 * seed), Noise.At(p, 3 * seed + 1), Noise.At(p, 3 * seed + 2)));

        public Shape Flat() => shape.Map(v => v with { Normal = Vector3.Zero }).Where(_ => true);

        /// <summary>Blends the shading across edges that bend by less than <paramref name="crease"/> degrees.</summary>
        public Shape Smooth(float crease = 50)
        {
            var flat = shape.Flat();
            var meeting = flat.Corners.ToLookup(v => Noise.Cell(v.Position), v => v.Normal);
            var limit = float.CosPi(crease / 180);
            return flat.Map(v => v with
            {
                Normal = Vector3.Normalize(meeting[Noise.Cell(v.Position)]
                    .Where(other => Vector3.Dot(other, v.Normal) >= limit)
                    .Aggregate(v.Normal * 1e-3f, Vector3.Add)),
            });
        }

        private Shape Rebuild(Action<Face, ShapeBuilder> add)
        {
            var builder = new ShapeBuilder();
            foreach (var face in shape.Faces)
                add(face, builder);
            return builder.ToShape();
        }
    }

    private static void Split(ReadOnlySpan<Vertex> corners, Vector3 axis, float distance, ShapeBuilder builder)
    {
        float lowest = 0, highest = 0;
        foreach (var corner in corners)
            (lowest, highest) = (MathF.Min(lowest, Height(corner)), MathF.Max(highest, Height(corner)));
        if (lowest > -OnPlane || highest < OnPlane)
        {
            builder.AddFace(corners);
            return;
        }

        List<Vertex> below = [], above = [];
        for (var i = 0; i < corners.Length; i++)
        {
            Vertex from = corners[i], to = corners[(i + 1) % corners.Length];
            (Height(from) < 0 ? below : above).Add(from);
            if (Height(from) < 0 != Height(to) < 0)
            {
                var crossing = Vertex.Between(from, to, Height(from) / (Height(from) - Height(to)));
                below.Add(crossing);
                above.Add(crossing);
            }
        }

        builder.AddFace(CollectionsMarshal.AsSpan(below));
        builder.AddFace(CollectionsMarshal.AsSpan(above));

        float Height(Vertex vertex) => Vector3.Dot(vertex.Position, axis) - distance;
    }

    private static void Frame(Face face, float width, float depth, ShapeBuilder frames, ShapeBuilder panes)
    {
        var outer = face.Corners;
        var normal = face.Normal;
        var inner = new Vertex[outer.Length];
        for (var i = 0; i < outer.Length; i++)
        {
            var point = outer[i].Position;
            var before = Inward(point - outer[(i + outer.Length - 1) % outer.Length].Position);
            var after = Inward(outer[(i + 1) % outer.Length].Position - point);
            var inward = (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.1f);
            inner[i] = outer[i] with { Position = point + inward * width - normal * depth };
        }

        for (var i = 0; i < outer.Length; i++)
            frames.AddFace(outer[i], outer[(i + 1) % outer.Length], inner[(i + 1) % outer.Length], inner[i]);
        panes.AddFace(inner);

        Vector3 Inward(Vector3 side) => Vector3.Normalize(Vector3.Cross(normal, side));
    }
}
