/*
 * Passes package names on to the device service. Instance is set when the component wakes, so it
 * is null before the facade adds it.
 */
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Tells whether other apps are installed.</summary>
public sealed class WhitelistMechanism : Component
{
    public static WhitelistMechanism? Instance { get => field.OrNull(); private set; }

    public bool IsFbInstalled => HasApp("com.facebook.orca");

    public bool HasApp(string packageName) => PhoneServices.Current.Device.HasApp(packageName);

    protected override void OnWake() => Instance = this;
}
