/*
 * Names the sounds for lookups in the audio configuration, apart from the "Sounds/" keys under
 * which SoundContent registers clips. The values must match the configuration's entries.
 */
namespace Brisklane.Content.Sounds;

/// <summary>The keys under which the audio configuration lists the game's sounds.</summary>
public static class SoundKeys
{
    public const string Music = "Music";

    public const string ButtonClick = "ButtonClick";
    public const string WindowOpen = "WindowOpen";
    public const string WindowClose = "WindowClose";
    public const string Pop = "Pop";
    public const string Denied = "Denied";

    /// <summary>
    /// The clips are named Coin1 to Coin3, and Marker1 to Marker5 likewise, while these keys carry
    /// no number.
    /// </summary>
    public const string Coin = "Coin";
    public const string Crown = "Crown";
    public const string Marker = "Marker";
    public const string HeartLost = "HeartLost";
    public const string Parked = "Parked";
    public const string LevelFailed = "LevelFailed";
    public const string CoinsCounter = "CoinsCounter";
    public const string Purchase = "Purchase";
    public const string VehicleUnlocked = "VehicleUnlocked";
    public const string LicenseCompleted = "LicenseCompleted";
    /// <summary>
    /// The value differs from both the constant's name and the clip's, and it is the value that is
    /// looked up.
    /// </summary>
    public const string Build = "DeRoviBuild";
}
