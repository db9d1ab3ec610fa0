namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Colours shapes and bakes shading into their colours.</summary>
public static class Painting
{
    extension(Shape shape)
    {
        public Shape Paint(Color color) => shape.Map(v => v with { Color = color });

        /// <summary>Paints each face in a colour of its own.</summary>
        public Shape Paint(Func<Face, Color> colorOf) =>
            shape.MapFaces(colorOf, (v, color) => v with { Color = color });

        /// <summary>Paints the chosen faces and leaves the others.</summary>
        public Shape Paint(Color color, Func<Face, bool> where) => shape.Edit(where, part => part.Paint(color));

        /// <summary>Paints whatever lies between two heights, cutting faces where needed.</summary>
        public Shape Band(float bottom, float top, Color color) => shape.Slice(Vector3.UnitY, bottom, top)
            .Paint(color, face => face.Center.Y > bottom && face.Center.Y < top);

        /// <summary>Blends from one colour at the shape's foot to another at its top.</summary>
        public Shape Gradient(Color bottom, Color top)
        {
            var bounds = shape.Bounds;
            var height = MathF.Max(bounds.Size.Y, 1e-6f);
            return shape.Map(v => v with { Color = Color.Lerp(bottom, top, (v.Position.Y - bounds.Min.Y) / height) });
        }

        public Shape Glossy(float gloss = 1) => shape.Map(v => v with { Finish = v.Finish with { Gloss = gloss } });

        /// <summary>Makes the shape shine by itself at any hour.</summary>
        public Shape Glowing(float glow = 1) => shape.Map(v => v with { Finish = v.Finish with { Glow = glow } });

        /// <summary>Makes the shape shine when the sky switches the lamps on.</summary>
        public Shape LitAtNight(float glow = 1) =>
            shape.Map(v => v with { Finish = v.Finish with { NightGlow = glow } });

        /// <summary>Multiplies the brightness of each corner by a factor.</summary>
        public Shape Shade(Func<Vertex, float> brightness) => shape.Map(v => Dimmed(v, brightness(v)));

        /// <summary>Darkens the shape towards y = 0, where less of the sky reaches it.</summary>
        public Shape Grounded(float height, float darkness = 0.25f) => shape.Slice(Vector3.UnitY, height)
            .Shade(v => 1 - darkness * Math.Clamp(1 - v.Position.Y / height, 0, 1));

        /// <summary>Makes each face a little lighter or darker than its neighbours: foliage, rock, tiles.</summary>
        public Shape Mottled(float amount = 0.06f, int seed = 0) =>
            shape.MapFaces(face => 1 + amount * Noise.At(face.Center, seed), Dimmed);

        private Shape MapFaces<T>(Func<Face, T> measure, Func<Vertex, T, Vertex> change)
        {
            var corners = new Vertex[shape.Corners.Length];
            var next = 0;
            foreach (var face in shape.Faces)
            {
                var value = measure(face);
                foreach (var corner in face.Corners)
                    corners[next++] = change(corner, value);
            }

            return new Shape(corners, shape.FaceSizes);
        }
    }

    private static Vertex Dimmed(Vertex vertex, float brightness) =>
        vertex with { Color = vertex.Color.Shade(brightness) };
}
