using Maltrove;

namespace Tollgrove;

/// <summary>
/// The values of a remote number with which the game can still be played. Several are stored, so a bad one would
/// outlast the file that it came from.
/// </summary>
internal sealed record RemoteRange(float Least, float Most)
{
    public static readonly RemoteRange Sensitivity = new(0.25f, 5f);
    public static readonly RemoteRange SteerAngle = new(5f, 45f);
    public static readonly RemoteRange Throttle = new(0.2f, 1f);
    public static readonly RemoteRange CameraPitch = new(0f, 90f);
    public static readonly RemoteRange RewardMultiplier = new(1f, 100f);

    /// <summary>At the highest sensitivity, full lock lies at the edge of a band of 20 per cent.</summary>
    public static readonly RemoteRange DeadZone = new(0f, 19f);

    /// <summary>A refusal is logged.</summary>
    public bool Admits(string key, float value)
    {
        if (value >= Least && value <= Most)
            return true;

        Log.Warning(FormattableString.Invariant($"Remote '{key}' is ignored: {value} is outside {Least} to {Most}."));
        return false;
    }
}
