/*
 * Reads the stored position on waking and serves it from GetPlayersPosition, which saving updates
 * together with the store.
 */
using Brisklane.Engine.Platform;
using Tollgrove.Cameras;

/// <summary>The player's choice of where the outside camera stands, kept in the key-value store.</summary>
public sealed class CameraPositionManager : Component
{
    /// <summary>
    /// Marks an empty store, so no position may have this number.
    /// </summary>
    private const int Unset = -1;

    private static CameraPositionManager? instance;

    /// <summary>The positions that the player may choose.</summary>
    public List<RelativeCameraPosition> canSave = [];

    public RelativeCameraPosition defaultCameraPosition = RelativeCameraPosition.Back;
    public string prefName = "playersCameraPosition";

    /// <summary>
    /// The search serves calls made before OnWake, and its result is not kept.
    /// </summary>
    public static CameraPositionManager? Instance => instance.OrNull() ?? Stage.FindComponent<CameraPositionManager>();

    public RelativeCameraPosition GetPlayersPosition { get; private set; }

    public void SavePlayersCameraPosition(RelativeCameraPosition position)
    {
        // A position that is not listed is ignored without notice.
        if (!canSave.Contains(position))
            return;

        Application.Store.SetInt(prefName, (int)position);
        GetPlayersPosition = position;
    }

    protected override void OnWake()
    {
        instance = this;
        var stored = Application.Store.GetInt(prefName, Unset);
        // Stored as a number, so renumbering the enumeration would change saved choices.
        GetPlayersPosition = stored == Unset ? defaultCameraPosition : (RelativeCameraPosition)stored;
    }
}
