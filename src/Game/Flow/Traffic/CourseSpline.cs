using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace HCTraffic;

/// <summary>A route for traffic: a chain of quadratic Bézier sections.</summary>
public sealed class CourseSpline : Component
{
    private const int LengthSamples = 100;

    /// <summary>
    /// In world space. Section i starts at point 2i, bends towards the next and ends at the one after.
    /// </summary>
    public List<Vector3> points = [];

    public List<BlinkerRange> blinkers = [];
    public float totalLength;
    public bool showSpline = true;
    public bool showBlinkers = true;

    public int NumSegments => (points.Count - 1) / 2;

    public static Vector3 GetBezierSpline(Vector3 start, Vector3 end, Vector3 control, float t) =>
        (1f - t) * (1f - t) * start + 2f * (1f - t) * t * control + t * t * end;

    /// <summary>The point at the first hundredth that reaches <paramref name="t"/>.</summary>
    public static Vector3 GetInterpolatedBezierSpline(Vector3 start, Vector3 end, Vector3 control, float t) =>
        GetBezierSpline(start, end, control, MathF.Ceiling(t * LengthSamples) / LengthSamples);

    public Vector3 GetPoint(int i, float t)
    {
        if (i >= 0 && i < NumSegments)
            return GetBezierSpline(points[2 * i], points[2 * i + 2], points[2 * i + 1], t);

        EngineLog.Error("Time is out of range");
        return Vector3.Zero;
    }

    public Vector3 Derivative(int index, float t) => 2f * Vector3.Lerp(
        points[2 * index + 1] - points[2 * index], points[2 * index + 2] - points[2 * index + 1], t);

    public Vector3 GetVelocity(int index, float t) => Derivative(index, t);

    public Vector3 GetDirection(int index, float t) => Derivative(index, t).Normalized;

    public Vector3 GetTangent(int index) => Derivative(index, 1f) - Derivative(index, 0f);

    public Vector3 GetBinormal(int index, float t) => Vector3.Cross(Derivative(index, t), Vector3.Down).Normalized;

    public Vector3 GetNormal(int index, float t) =>
        Vector3.Cross(Derivative(index, t), GetBinormal(index, t)).Normalized;

    /// <summary>
    /// Not the arc length, but the summed distances of 101 samples from the section's start: 50.5 times the length of
    /// a straight. Traffic speeds are expressed against it.
    /// </summary>
    public float GetSectionLength(int index) => Enumerable.Range(0, LengthSamples + 1)
        .Sum(k => Vector3.Distance(GetPoint(index, 0f), GetPoint(index, (float)k / LengthSamples)));

    public float GetTotalLength() => Enumerable.Range(0, NumSegments).Sum(GetSectionLength);

    public void MovePoint(int index, Vector3 position)
    {
        points[index] = position;
        totalLength = GetTotalLength();
    }

    /// <summary>Shows the route for one frame, for whoever lays it.</summary>
    public void Draw()
    {
        if (showSpline && NumSegments > 0)
        {
            DebugLines.DrawPath(points, Color.Grey);
            var curve = Enumerable.Range(0, NumSegments * 10 + 1).Select(step => At(step / 10f));
            DebugLines.DrawPath([.. curve], Color.Green);
        }

        foreach (var range in showBlinkers && NumSegments > 0 ? blinkers : [])
        {
            DebugLines.Draw(At(range.start), At(range.end), Color.Yellow);
            DebugLines.DrawBox(Bounds.Around(At(range.start), new Vector3(4f)), Matrix4x4.Identity, Color.Yellow);
            DebugLines.DrawBox(Bounds.Around(At(range.end), new Vector3(4f)), Matrix4x4.Identity, Color.Yellow);
        }
    }

    private Vector3 At(float time)
    {
        var section = Scalar.Clamp((int)time, 0, NumSegments - 1);
        return GetPoint(section, time - section);
    }
}
