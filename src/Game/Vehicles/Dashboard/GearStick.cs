/*
 * Holds the choice between forward and reverse and shows it by enabling one of two images. A
 * change of state sends the matching gear action through PlayerInput, then redraws; asking for the
 * state already held does nothing. A newly loaded vehicle puts the choice back to forward.
 */
using Brisklane.Engine.Canvas;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;

namespace Tollgrove;

/// <summary>The selector between forward and reverse.</summary>
public sealed class GearStick : Component
{
    public Image? forward;
    public Image? reverse;
    public bool isReversed;

    private GameManagerHook? hook;

    public void SetForwardState()
    {
        if (!isReversed)
            return;

        isReversed = false;
        PlayerInput.Instance.GearUp();
        UpdateVisual();
    }

    public void SetReversedState()
    {
        if (isReversed)
            return;

        isReversed = true;
        PlayerInput.Instance.GearDown();
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        forward?.Enabled = !isReversed;
        reverse?.Enabled = isReversed;
    }

    protected override void OnStart()
    {
        hook = GameManagerHook.VehicleLoaded(GearShiftInit);
        // Covers a vehicle that was loaded before the hook existed.
        if (Vehicle.OfPlayer is not null)
            GearShiftInit();
    }

    protected override void OnDestroy() => hook?.Remove();

    // Sends no gear action: setting off puts the vehicle into first.
    private void GearShiftInit()
    {
        isReversed = false;
        CameraSettingsManager.Instance.CarCamera?.targetOffset_2 = Vector3.Zero;
        UpdateVisual();
    }
}
