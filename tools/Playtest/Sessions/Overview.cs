/*
 * Hangs an orthographic camera above a level, wide enough for its whole driving line, which is
 * sampled at each whole metre and drawn as a red ribbon. Fog is off until Dispose destroys the
 * camera and puts back the setting read at construction.
 */
using Brisklane.Content.Levels;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Playtest.Sessions;

/// <summary>Until it is disposed, shows the whole level from above, with the driving line drawn in.</summary>
internal sealed class Overview : IDisposable
{
    private readonly SceneObject eye = new("Overview");
    private readonly bool fog = Atmosphere.Current.Fog;

    public Overview(Level level)
    {
        Vector3[] line =
            [.. Enumerable.Range(0, (int)level.Route.Length + 1).Select(metre => level.Line.At(metre).Position)];
        var area = Bounds.Of(line).Grown(18f);
        var isTall = area.Size.Z > area.Size.X;
        var camera = eye.Add(new Camera { Orthographic = true, Depth = 50f });
        var (along, across) = (MathF.Max(area.Size.X, area.Size.Z), MathF.Min(area.Size.X, area.Size.Z));
        // This is half the view's height: an area of 200 by 60 at an aspect of 2 needs max(60,
        // 100) / 2 = 50.
        camera.OrthographicSize = MathF.Max(across, along / camera.Aspect) / 2f;
        // A tall area is turned by 90 degrees so that its longer side runs along the screen's
        // width.
        eye.Transform.SetPose(area.Center + Vector3.Up * 80f, Quaternion.Euler(90f, isTall ? -90f : 0f, 0f));
        eye.AddChild("Line").Add(new MeshRenderer
        {
            Mesh = Solids.Ribbon(0.35f, line).ToMesh(),
            Material = new Material(Shaders.Unlit) { Color = Color.Red },
            CastsShadows = false,
        }).Transform.SetPose(Vector3.Up * 0.3f, Quaternion.Identity);
        Atmosphere.Current.Fog = false;
    }

    public void Dispose()
    {
        eye.DestroyNow();
        Atmosphere.Current.Fog = fog;
    }
}
