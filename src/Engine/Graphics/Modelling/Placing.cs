namespace Brisklane.Engine.Graphics.Modelling;

/// <summary>Moves, turns, scales, mirrors and repeats shapes. All of it happens about the origin.</summary>
public static class Placing
{
    extension(Shape shape)
    {
        public Shape At(float x, float y, float z) => shape.At(new Vector3(x, y, z));

        public Shape At(Vector3 offset) => shape.Map(v => v with { Position = v.Position + offset });

        public Shape Up(float y) => shape.At(0, y, 0);

        /// <summary>Puts the middle of the shape's bounds on the origin.</summary>
        public Shape Centered() => shape.At(-shape.Bounds.Center);

        /// <summary>Pitches: positive degrees dip the nose (+z), and 90 lays the top towards +z.</summary>
        public Shape TurnX(float degrees) =>
            shape.Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

        /// <summary>Yaws: positive degrees turn the nose to the right (+x).</summary>
        public Shape TurnY(float degrees) =>
            shape.Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

        /// <summary>Rolls: positive degrees lift the right side, and 90 lays the top towards -x.</summary>
        public Shape TurnZ(float degrees) =>
            shape.Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

        public Shape Scaled(float factor) => shape.Scaled(factor, factor, factor);

        /// <summary>A negative factor gives the mirror image.</summary>
        public Shape Scaled(float x, float y, float z) => shape.Transformed(Matrix4x4.CreateScale(x, y, z));

        /// <summary>The shape together with its mirror image on the other side of x = 0.</summary>
        public Shape MirrorX() => shape + shape.Scaled(-1, 1, 1);

        /// <summary>The shape together with its mirror image on the other side of z = 0.</summary>
        public Shape MirrorZ() => shape + shape.Scaled(1, 1, -1);

        /// <summary>Copies a step apart, the whole row centred on where the shape was.</summary>
        public Shape Row(int count, float x, float y = 0, float z = 0) =>
            Shape.Repeat(count, i => shape.At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

        /// <summary>Copies spread evenly round the y axis.</summary>
        public Shape Ring(int count) => Shape.Repeat(count, i => shape.TurnY(360f * i / count));

        public Shape Transformed(Matrix4x4 matrix)
        {
            if (!Matrix4x4.Invert(matrix, out var inverse))
                throw new ArgumentException("The transform flattens the shape.", nameof(matrix));

            var forNormals = Matrix4x4.Transpose(inverse);
            var moved = shape.Map(v => v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
            });
            return matrix.GetDeterminant() < 0 ? Rewound(moved) : moved;
        }

        /// <summary>Turns the shape inside out.</summary>
        public Shape Inverted() => Rewound(shape.Map(v => v with { Normal = -v.Normal }));

        /// <summary>Makes a sheet visible from both sides.</summary>
        public Shape TwoSided() => shape + shape.Inverted();
    }

    private static Shape Rewound(Shape shape) =>
        new([.. Enumerable.Reverse(shape.Corners)], [.. Enumerable.Reverse(shape.FaceSizes)]);
}
