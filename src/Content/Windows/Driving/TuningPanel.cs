/*
 * Build mounts a window whose DebugPanel receives all the changes, and lays out a foldable panel
 * of sliders above two rows of buttons. Each slider works in two directions: a binding forwards
 * its movements to the DebugPanel, and a LiveValue reads the tuned value back every frame. The
 * DebugPanel sits on the screen object and not on the panel, which starts inactive.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.Events;
using Maltrove.UI;
using Ostrel.Controller;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The testers' panel, down the left of the screen so that its changes can be watched. It folds up.</summary>
internal static class TuningPanel
{
    private const string Corners = "TL;TR;BR;BL;TL;BR";
    private const float Width = 780;
    private const float Height = 1000;
    private const float FoldedHeight = 108;
    private const float RowHeight = 62;

    /// <summary>
    /// Looked up again at every read, so the sliders follow whichever camera is current. With no
    /// camera the readings are null, and LiveValue then leaves the slider and figure as they are.
    /// </summary>
    private static CarCameras? Camera => CameraSettingsManager.Instance.CarCamera;

    public static void Build(SceneObject parent, OneFingerController controller)
    {
        var window = new HudWindow { key = "Debug", renderOffset = HudOrder.Tuning, visibleOnActivation = true };
        var screen = window.Mount(parent.Transform).FullScreen("Screen");
        var debug = screen.SceneObject.Add(new DebugPanel { pointer = controller.pointerHandler, sequence = Corners });
        screen.SceneObject.Add(new HideHackUI { attachToCamera = true });

        var panel = screen.Panel(LayoutRect.At(Anchor.TopLeft, new(Hud.Margin, -40), new(Width, Height)));
        // Starts FoldedHeight below the panel's top, so the header with its buttons is just what
        // remains when the body is folded away.
        var body = panel.Group("Body", Place.Fill(32, 0, 32, FoldedHeight));
        var fold = panel.SceneObject.Add(new ToggleLayoutElement
        {
            minHeight = FoldedHeight,
            maxHeight = Height,
            toggleElement = body.SceneObject,
            initialState = true,
        });
        panel.Heading("TUNING", Place.TopLeft(32, 16, 300, 64), 52).Aligned(Anchor.Left);
        panel.IconButton(Icons.ChevronDown, Place.TopRight(104, 14, 72, 74)).OnClick(fold.Toggle);
        panel.IconButton(Icons.Close, Place.TopRight(22, 14, 72, 74), Tone.Red).OnClick(debug.ToggleWindow);

        AddSliders(body, debug, controller);
        AddCommands(body, debug);
        panel.SceneObject.SetActive(false);
    }

    private static void AddSliders(LayoutRect body, DebugPanel debug, OneFingerController controller)
    {
        // Counts the rows as Row adds them, so the order of the calls is the order on the screen.
        // The eleven rows end at 11 * 62 = 682. The body is 892 high and the buttons take the
        // lowest 196, so they begin at 696: another row would run into them.
        var rows = 0;
        Row("Steering drag", 0.3f, 3, debug.OnSteerChanged, () => controller.steerSensitivity.Value);
        // Whole numbers leave just 0 and 1 in this range, to match the steering type that is read
        // as an integer.
        Row("Steering type", 0, 1, debug.OnSteeringTypeChanged, () => (int)controller.Steering).WholeNumbers = true;
        Row("Dead zone", 0, 0.5f, debug.OnDeadZoneChanged, () => controller.ScreenDeadZoneInPercent.X);
        Row("Limiter force", 0.1f, 3, debug.OnForceChanged, () => LimiterCalibration.force.Value);
        Row("Least lock", 5, 40, debug.OnMinAngleChanged, () => LimiterCalibration.minSteeringAngle.Value);
        Row("Throttle cap", 0.2f, 1, debug.OnMaxThrottleChanged, () => LimiterCalibration.maxThrottle.Value);
        Row("Camera nearest", 0, 40, debug.OnCameraMinDistanceChanged, () => Camera?.distanceMin);
        Row("Camera farthest", 5, 100, debug.OnCameraMaxDistanceChanged, () => Camera?.distanceMax);
        Row("Camera distance", 5, 60, debug.OnCameraDistanceChanged, () => Camera?.distance);
        Row("Camera pitch", 0, 90, debug.OnCameraPitchChanged, () => Camera?.pitchAngle);
        Row("Time scale", 0, 3, debug.TimeScaleChange, () => Time.Scale);

        // Adds one row and returns its slider for further settings. The body is 716 wide: the name
        // takes the first 270, the slider runs from 280 to 600, and the figure fills the last 110.
        Slider Row(string name, float min, float max, Action<float> write, Func<float?> read)
        {
            var row = body.Group(name, Place.AcrossTop(rows++ * RowHeight, RowHeight));
            row.Body(name, Place.Left(0, 0, 270, 50), 30).Aligned(Anchor.Left);
            var figure = row.Body("", Place.Right(0, 0, 110, 50), 30).Aligned(Anchor.Right);
            var slider = row.Slider(Place.Left(280, 0, 320, 52), min, max);
            slider.SceneObject.Add(new SliderEventBinding { events = new SliderEvent().Forward(write) });
            // The way back from the game to the slider. It sets the slider quietly, so that a
            // value just read is not written again as if the player had moved it.
            slider.SceneObject.Add(new LiveValue(slider, figure.SceneObject.Add<DisplayValue>(), read));
            return slider;
        }
    }

    private static void AddCommands(LayoutRect body, DebugPanel debug)
    {
        // The widths and three gaps add up to 714 of the body's 716, as do the three buttons and
        // two gaps of the row below. A wider button has to take its room from another.
        var level = body.Row(Place.AcrossBottom(120, 76), 14);
        debug.levelInput = level.TextField("Index", Place.Sized(150, 66), "0123456789");
        level.Button("LOAD", Place.Sized(150, 76), Tone.Accent).OnClick(debug.LoadLevel);
        level.Button("VIDEO?", Place.Sized(186, 76), Tone.Gold).OnClick(debug.IsVideoReady);
        level.Button("VIDEO", Place.Sized(186, 76), Tone.Gold).OnClick(debug.ShowVideo);

        var effects = body.Row(Place.AcrossBottom(36, 76), 14);
        effects.Button("OCCLUSION", Place.Sized(250, 76)).OnClick(debug.ToggleAmbientOcclusion);
        effects.Button("BLOOM", Place.Sized(200, 76)).OnClick(debug.ToggleBloom);
        effects.Button("VIGNETTE", Place.Sized(236, 76)).OnClick(debug.ToggleVignette);
    }
}
