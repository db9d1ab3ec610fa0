/*
 * Gives each drawing a property and loads its SVG file the first time it is asked for. A property
 * calls Named with a file name, Named looks in the shared cache, and Read runs only when the name
 * is not there yet. Later uses get the same Sprite object, so a setting changed on it applies
 * wherever that drawing is used. A new icon needs its file in the folder and a property that
 * passes the file's name.
 */
using System.Collections.Concurrent;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;

namespace Brisklane.Content.Windows.Style;

/// <summary>The drawings in <c>assets/icons</c>.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by file name, with case counting. Threads that ask for a new name at the same moment
    /// may each read the file, but one sprite is kept and all of them receive it.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static Sprite ArrowLeft => Named("arrow-left");
    public static Sprite ArrowRight => Named("arrow-right");
    public static Sprite ArrowUp => Named("arrow-up");
    /// <summary>
    /// RewardWindows registers the eight avatars as resources under their numbers, so a change to
    /// this set has to be made there too.
    /// </summary>
    public static Sprite Avatar1 => Named("avatar-1");
    public static Sprite Avatar2 => Named("avatar-2");
    public static Sprite Avatar3 => Named("avatar-3");
    public static Sprite Avatar4 => Named("avatar-4");
    public static Sprite Avatar5 => Named("avatar-5");
    public static Sprite Avatar6 => Named("avatar-6");
    public static Sprite Avatar7 => Named("avatar-7");
    public static Sprite Avatar8 => Named("avatar-8");
    /// <summary>
    /// Goes through Soft on each access, which sets the same limit on the cached sprite again.
    /// Calling Named with this file name directly could return it before the limit is set.
    /// </summary>
    public static Sprite Burst => Soft(Named("burst"));
    public static Sprite ChevronDown => Named("chevron-down");
    public static Sprite City => Named("city");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Cloud => Named("cloud");
    public static Sprite Coin => Named("coin");
    public static Sprite Coins => Named("coins");
    public static Sprite Crown => Named("crown");
    public static Sprite Done => Named("done");
    public static Sprite Failed => Named("failed");
    public static Sprite Flag => Named("flag");
    public static Sprite GearForward => Named("gear-forward");
    public static Sprite GearReverse => Named("gear-reverse");
    public static Sprite Gift => Named("gift");
    public static Sprite Hand => Named("hand");
    public static Sprite Heart => Named("heart");
    public static Sprite HeartBroken => Named("heart-broken");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Logo => Named("logo");
    public static Sprite Medal => Named("medal");
    public static Sprite Next => Named("next");
    public static Sprite Person => Named("person");
    public static Sprite Play => Named("play");
    public static Sprite Pointer => Named("pointer");
    public static Sprite Restart => Named("restart");
    public static Sprite SceneryHills => Named("scenery-hills");
    public static Sprite SceneryTown => Named("scenery-town");
    public static Sprite Shield => Named("shield");
    public static Sprite SoundOff => Named("sound-off");
    public static Sprite SoundOn => Named("sound-on");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Star => Named("star");
    public static Sprite SteeringWheel => Named("steering-wheel");
    public static Sprite Swap => Named("swap");
    public static Sprite Tick => Named("tick");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Tyre => Named("tyre");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite VehicleCar => Named("vehicle-car");
    public static Sprite Video => Named("video");

    /// <summary>The drawing in the file of that name, without its extension.</summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, Read);

    /// <summary>
    /// VehicleCar, for example, reads icons/vehicle-car.svg below the assets directory. A missing
    /// file throws at the first use of its icon, not at start-up, and nothing is cached, so the
    /// next use tries again.
    /// </summary>
    private static Sprite Read(string name) =>
        Sprite.FromSvg(name, File.ReadAllText(Path.Combine(Application.AssetsDirectory, "icons", $"{name}.svg")));

    // A glow can be larger than the window: drawn pixel for pixel, it would make the atlas grow fourfold.
    private static Sprite Soft(Sprite glow)
    {
        glow.LargestRaster = 574;
        return glow;
    }
}
