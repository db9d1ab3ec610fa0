namespace HCTraffic;

/// <summary>What an authoring tool needs to fill routes with cars. It takes no part in play.</summary>
public sealed class TrafficManager : Component
{
    public List<CourseSpline> Routes = [];
    public List<SplineObject> SplineObjects = [];
    public List<SplineObject> GeneratedObjects = [];
    public int densityPerRoute = 2;
    public float densityMinSpace = 20f;
    public int SpawnPrecisionInteractions = 200;
}
