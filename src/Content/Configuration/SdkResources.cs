using Brisklane.Engine.Platform;
using Quenfold.HyperCasual;
using Quenfold.Local;

namespace Brisklane.Content.Configuration;

/// <summary>
/// The two texts in assets/sdk: the SDK's own settings and the remote values that the game ships with.
/// </summary>
public static class SdkResources
{
    public static void Register()
    {
        Register(LocalConfiguration.ResourcePath, "settings.plist");
        Register(LocalRemoteConfig.ShippedValuesPath, "remote-values.json");
    }

    private static void Register(string path, string fileName) =>
        Resources.Register(path, () => File.ReadAllText(Path.Combine(Application.AssetsDirectory, "sdk", fileName)));
}
