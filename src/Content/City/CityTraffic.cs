using Brisklane.Content.Models;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Graphics;
using HCTraffic;

namespace Brisklane.Content.City;

/// <summary>
/// Cars on three routes that never cross, all at one speed, so that none has to look where it is going.
/// </summary>
internal static class CityTraffic
{
    private const float Lane = Streets.Width / 4;
    private const float Bend = 3.4f;
    private const float Size = 0.9f;

    /// <summary>
    /// It circles the middle block, always in view. The rest are plainer, which is far cheaper to draw.
    /// </summary>
    private static readonly Prop IceCreamVan = new(() => Garage.Get("icecream").Whole);

    public static void Build(SceneObject parent)
    {
        const float inX = Streets.Cross - Lane, outX = Streets.Cross + Lane, end = Streets.Reach;
        const float inZ = Streets.Seafront - Lane, outZ = Streets.Seafront + Lane;
        var kinds = new Queue<Prop>([IceCreamVan, .. ParkedCars.Cars, .. ParkedCars.Vans]);
        AddRoute(parent, kinds, 2, (0, -inZ), (-inX, -inZ), (-inX, inZ), (inX, inZ), (inX, -inZ), (0, -inZ));
        AddRoute(parent, kinds, 5, (end, -inZ), (outX, -inZ), (outX, outZ), (-outX, outZ), (-outX, -inZ), (-end, -inZ));
        AddRoute(parent, kinds, 5, (-end, -outZ), (end, -outZ));
    }

    private static void AddRoute(SceneObject parent, Queue<Prop> kinds, int cars, params (float X, float Z)[] corners)
    {
        var route = parent.AddChild("Route").Add(new CourseSpline
        {
            points = Rounded([.. corners.Select(corner => new Vector3(corner.X, Streets.Surface, corner.Z))]),
        });
        for (var i = 0; i < cars; i++)
        {
            var car = parent.AddChild("Car");
            car.Transform.LocalScale = new Vector3(Size);
            car.Add(new MeshRenderer { Mesh = kinds.Dequeue().Mesh, Material = Material.Default });
            car.Add(new SplineObject
            {
                currentSpline = route,
                time = PlaceAt(route, (i + 0.3f * (i % 2)) / cars),
                speed = 2.6f,
                loopDriving = true,
                loopIgnoreCheck = true,
                positionSmooth = 0,
            });
        }
    }

    /// <summary>Straights, with a bend at every corner between them.</summary>
    private static List<Vector3> Rounded(Vector3[] corners)
    {
        List<Vector3> points = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var entry = Vector3.MoveTowards(corners[i], corners[i - 1], Bend);
            points.AddRange(
                (points[^1] + entry) / 2, entry, corners[i], Vector3.MoveTowards(corners[i], corners[i + 1], Bend));
        }

        points.AddRange((points[^1] + corners[^1]) / 2, corners[^1]);
        return points;
    }

    /// <summary>The section, and the fraction of it, that lie at a share of the whole route.</summary>
    private static float PlaceAt(CourseSpline route, float share)
    {
        var (left, section) = (share * route.GetTotalLength(), 0);
        for (; left > route.GetSectionLength(section); section++)
            left -= route.GetSectionLength(section);
        return section + left / route.GetSectionLength(section);
    }
}
