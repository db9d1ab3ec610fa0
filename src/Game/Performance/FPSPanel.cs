/*
 * Counts frames and sums their rates in OnFrame, while a routine turns the sums into one sample
 * per period and Record derives the displayed figures from it. OnFrame only draws those figures,
 * so the labels change at the pace of the routine. ShowFps, which a fetched remote value can
 * override, decides whether the routine runs and the container is active. Initialize must have
 * built the text table before anything is drawn, and while the panel is shown each loaded level
 * starts the statistics afresh.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>Shows the current, average, lowest and highest frame rate, once a remote value switches it on.</summary>
public sealed class FPSPanel : HudWindow
{
    private const int AverageCount = 10;
    private const int TextsPerUnit = 10;
    private const float NoMinimum = 999;
    private const float SmoothRate = 30;
    private const float JerkyRate = 10;

    public bool updateColor = true;

    /// <summary>Seconds between samples.</summary>
    public float frequency = 0.5f;

    public int nbDecimal = 1;
    public SceneObject fpsContainer = null!;
    public TextLabel fpsText = null!;
    public TextLabel minFpsText = null!;
    public TextLabel maxFpsText = null!;
    public TextLabel fpsAverageText = null!;
    public TextLabel fpsSufix = null!;
    public int minRange;
    public int maxRange = 120;

    [RemoteKeySelector]
    public string remoteFPSKey = "";

    /// <summary>For authoring tools: whether a preview shows the panel.</summary>
    public bool defaultStateInEditor;

    public bool ShowFps;

    private readonly float[] averageData = new float[AverageCount];
    /// <summary>
    /// Counts the samples since the last reset; its remainder by AverageCount is the slot to
    /// overwrite.
    /// </summary>
    private int averageIndex;
    private float accum;
    private int frames;
    private Color color = Color.White;
    private string sFPS = "";
    private float minFps = NoMinimum;
    private float maxFps;
    private float fpsAverage;
    private string[] cachedValue = [];
    private RemoteOverride? remoteOverrideService;
    private Routine? fpsRoutine;

    protected override void OnShown()
    {
        base.OnShown();
        GameManager.Instance?.LevelLoaded += ResetStatistics;
        if (ShowFps)
            RestartSampling();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        GameManager.Instance?.LevelLoaded -= ResetStatistics;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Texts are made once, so drawing creates no strings. With a range of 0 to 120 and ten per
        // unit there are 1200, from 0.0 to 119.9; maxRange must be above minRange, or TextOf has
        // nothing to pick.
        cachedValue =
        [
            .. Enumerable.Range(0, (maxRange - minRange) * TextsPerUnit).Select(step =>
                ((float)step / TextsPerUnit + minRange).ToString($"F{nbDecimal}", CultureInfo.InvariantCulture)),
        ];
        remoteOverrideService = Core.GetService<RemoteOverride>();
        remoteOverrideService?.DataFetched += ApplyRemoteState;
        // The event may have been raised before this subscription, so data already there is
        // applied at once.
        if (remoteOverrideService is { IsDataFetched: true })
            ApplyRemoteState();
    }

    protected override void Deinitialize()
    {
        base.Deinitialize();
        remoteOverrideService?.DataFetched -= ApplyRemoteState;
    }

    protected override void OnFrame()
    {
        if (Time.UnscaledDelta > 0)
        {
            frames++;
            accum += 1 / Time.UnscaledDelta;
        }

        fpsContainer.SetActive(ShowFps);
        if (!ShowFps || !IsInitialized)
            return;

        fpsSufix.Color = fpsText.Color = updateColor ? color : Color.White;
        fpsText.Text = sFPS;
        fpsAverageText.Text = TextOf(fpsAverage);
        minFpsText.Text = TextOf(minFps);
        maxFpsText.Text = TextOf(maxFps);
    }

    /// <summary>
    /// With the default range 59.94 rounds to step 599 and gives 59.9; rates beyond the range show
    /// its first or last text, as NoMinimum does before the first sample.
    /// </summary>
    private string TextOf(float rate) =>
        cachedValue[Scalar.Clamp(Scalar.RoundToInt((rate - minRange) * TextsPerUnit), 0, cachedValue.Length - 1)];

    private void ApplyRemoteState()
    {
        if (remoteOverrideService!.HasOverride(remoteFPSKey))
            ShowFps = remoteOverrideService.GetOverrideValue<bool>(remoteFPSKey);

        // Also while the panel is up: it is up from the start, and remote values come later.
        RestartSampling();
    }

    private void RestartSampling()
    {
        if (!SceneObject.IsLive)
            return;

        // Two routines at once would split the frames between them.
        StopRoutine(fpsRoutine);
        fpsRoutine = ShowFps ? StartRoutine(KeepSampling()) : null;
    }

    private IEnumerator<Wait> KeepSampling()
    {
        var period = Yielders.Get(frequency);
        while (true)
        {
            // Without a frame there is no rate, and a zero would stay as the minimum.
            if (frames > 0)
                Record(accum / frames);
            (accum, frames) = (0, 0);
            yield return period;
        }
    }

    private void Record(float fps)
    {
        (minFps, maxFps) = (Math.Min(minFps, fps), Math.Max(maxFps, fps));
        averageData[averageIndex++ % AverageCount] = fps;
        // Divides by the filled slots: after 60, 50 and 40 the mean is 150 / 3 = 50, and from the
        // tenth sample on the divisor stays 10.
        fpsAverage = averageData.Sum() / Math.Min(averageIndex, AverageCount);
        sFPS = TextOf(fps);
        color = fps >= SmoothRate ? Color.Green : fps < JerkyRate ? Color.Red : Color.Yellow;
    }

    private void ResetStatistics()
    {
        // Old samples must go too: Record sums the whole array, while its divisor starts again at
        // 1.
        Array.Clear(averageData);
        (averageIndex, minFps, maxFps) = (0, NoMinimum, 0);
    }
}
