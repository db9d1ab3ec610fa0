namespace Quenfold.Native;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    /// <summary>One short buzz; false when the device cannot.</summary>
    bool Vibrate();
}
