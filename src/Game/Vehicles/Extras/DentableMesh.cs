using Brisklane.Engine.Graphics;

/// <summary>
/// A mesh of a car that can be dented. Meshes are shared between cars, so it is swapped for a copy at the first dent.
/// </summary>
internal sealed class DentableMesh(Transform place, Mesh pristine, Action<Mesh> use)
{
    private Mesh? dented;

    public Transform Place => place;

    /// <summary>Pushes the vertices around a point of the world, less the farther from it they are.</summary>
    public void Dent(Vector3 point, Vector3 push, Quaternion turn, float sign, CarDamage settings)
    {
        var (center, isTouched) = (place.InverseTransformPoint(point), false);
        for (var i = 0; i < pristine.VertexCount; i++)
        {
            var vertex = (dented ?? pristine).Positions[i];
            var nearness = 1 - Vector3.Distance(vertex, center) / settings.deformRadius;
            if (!(nearness > 0))
                continue;

            var noise = RandomSource.Shared.OnUnitSphere() * settings.deformNoise;
            var offset = vertex + turn * (push * nearness + noise) * sign - pristine.Positions[i];
            dented ??= pristine.Copy();
            dented.Positions[i] = pristine.Positions[i]
                + (settings.maxDeform > 0 ? offset.ClampLength(settings.maxDeform) : offset);
            isTouched = true;
        }

        if (isTouched)
            Show(dented!, settings.bounceBackSleepCap);
    }

    /// <summary>
    /// Takes back a share of every dent, and tells whether none is as deep as the tolerance any more.
    /// </summary>
    public bool SpringBack(float share, float tolerance)
    {
        if (dented is null)
            return true;

        var deepest = 0f;
        for (var i = 0; i < pristine.VertexCount; i++)
        {
            dented.Positions[i] = Vector3.LerpClamped(dented.Positions[i], pristine.Positions[i], share);
            deepest = MathF.Max(deepest, Vector3.Distance(dented.Positions[i], pristine.Positions[i]));
        }

        Show(dented, tolerance);
        return deepest < tolerance;
    }

    public void Restore()
    {
        if (dented is not null)
            use(pristine);
        dented = null;
    }

    private void Show(Mesh mesh, float tolerance)
    {
        // A model's own normals are smoother than its faces give, so only what is dented deeper than the
        // tolerance takes new ones, and a repaired panel looks as it did.
        mesh.RecalculateNormals();
        for (var i = 0; i < Math.Min(pristine.VertexCount, pristine.Normals.Length); i++)
        {
            if (Vector3.Distance(mesh.Positions[i], pristine.Positions[i]) < tolerance)
                mesh.Normals[i] = pristine.Normals[i];
        }

        use(mesh);
    }
}
