namespace Maltrove.Assets;

/// <summary>What a request is busy with.</summary>
public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}
