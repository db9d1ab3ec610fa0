namespace Quenfold.HyperCasual;

/// <summary>Receives the identifier under which analytics know this installation.</summary>
public sealed class AnalyticsInstanceReceiver : Component
{
    public static string? AppInstanceId { get; private set; }

    public void AppInstanceIdReceived(string id) => AppInstanceId = id;

    protected override void OnDestroy() => AppInstanceId = null;
}
