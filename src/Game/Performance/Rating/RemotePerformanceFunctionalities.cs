namespace Performance;

/// <summary>For authoring tools: a remote key that holds functionality rules.</summary>
public sealed class RemotePerformanceFunctionalities
{
    public string key = "";
}
