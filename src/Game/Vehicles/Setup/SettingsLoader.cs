using Maltrove;

/// <summary>A tuning tool: fetches a set-up text from a web folder and applies it to the car in the scene.</summary>
public sealed class SettingsLoader : Component
{
    public const string trailerAppendix = "_trailer";

    private const string NotFound = "CAR SETTING\nNOT FOUND";

    public static SettingsLoader? instance { get => field.OrNull(); private set; }

    /// <summary>The address of the folder, with its closing slash. Without one, nothing is fetched.</summary>
    public static string levelURL { get; set; } = "";

    public static string settingsData { get; set; } = "";

    public static string settingsDataTrailer { get; set; } = "";

    public static Car? car => field = field.OrNull() ?? Stage.FindComponent<Car>();

    public static string GetTrailerFileName(string name) => name + trailerAppendix;

    /// <summary>Applies the text fetched last, unless a fresh one is wanted.</summary>
    public static void LoadCar(string name, bool forceSettingsReload)
    {
        if (!forceSettingsReload)
            LoadCar(settingsData, settingsDataTrailer);
    }

    public static void LoadCar(string? carData, string? trailerData)
    {
        if (!string.IsNullOrEmpty(carData))
            LoadFromData(carData);
    }

    public static void LoadFromData(string data)
    {
        if (car?.Get<CarDynamics>() is { } carDynamics)
            TorvaneSettingsProcessor.LoadSetting(data, carDynamics);
    }

    /// <summary>
    /// Fetches a text into <see cref="settingsData"/>; the callback gets null, or else what went wrong.
    /// </summary>
    public static IEnumerator<Wait> LoadCarWWW(string name, Action<string?> downloadCallback)
    {
        var address = levelURL + Uri.EscapeDataString(name) + ".txt";
        Log.Info("START REQUEST:" + address);
        var download = Task.Run(() => Download(address));
        yield return Wait.For(download);

        settingsData = download.Result ?? settingsData;
        downloadCallback(download.Result is null ? NotFound : null);
    }

    protected override void OnWake() => instance = this;

    private static async Task<string?> Download(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        try
        {
            using var client = new HttpClient();
            return await client.GetStringAsync(uri);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
