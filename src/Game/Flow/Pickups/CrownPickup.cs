using Brisklane.Engine.Physics;
using Quenfold.Native;
using Tollgrove.Gameplay;

namespace Tollgrove.Pickup;

/// <summary>A pickup that the vehicle collects by driving through it, and that adds to the level's reward.</summary>
public sealed class CrownPickup : PickupObject
{
    public string collectSound = "";
    public bool useVibration;

    public override void Collect()
    {
        if (IsCollected)
            return;

        base.Collect();
        PickupManager.Instance?.Collect(type, count);
        Core.Audio.Play(collectSound);
        if (useVibration && GameManager.Instance?.soundEnabled.Value == true)
            PhoneServices.Current.Vibration.Vibrate();
    }

    protected override void HandleTriggerEnter(Collider other)
    {
        if (other.BelongsToVehicle())
            Collect();
    }
}
