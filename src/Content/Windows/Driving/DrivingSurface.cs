/*
 * Builds the window that turns one pointer into steering, throttle and brakes. The transparent
 * surface is made first and the screen with the pointer and dashboard second, so that the gear
 * buttons lie over the surface and get their clicks. The returned controller reads the surface
 * through a PointerHandler and has three input controls on the window's root, told apart by name.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Ostrel.Controller;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>The invisible window under all others, which is held and dragged to drive.</summary>
internal static class DrivingSurface
{
    public static OneFingerController Build(SceneObject parent, SceneObject bonusIntro)
    {
        var window = new HudWindow { key = "Driving", visibleOnActivation = true }.Mount(parent.Transform);
        var (root, surface) = (window.SceneObject, window.FullScreen("Surface").SceneObject);
        var pane = surface.Add(new Image { Color = Color.Clear });
        var screen = window.FullScreen("Screen");
        // Sits on the screen and not on the root, so the intro hides the dashboard and way pointer
        // without touching the surface.
        screen.SceneObject.Add(new GivesWay { To = [bonusIntro] });
        WayPointer.Build(screen);
        Dashboard.Build(screen);
        return root.Add(new OneFingerController
        {
            pointerHandler = surface.Add(new PointerHandler { raycastGraphic = pane }),
            steerControl = root.Add(new InputControll { name = "Steer" }),
            throttleControl = root.Add(new InputControll { name = "Throttle" }),
            brakesControl = root.Add(new InputControll { name = "Brakes" }),
            remoteDeadZoneKey = "ScreenDeadZone",
            remoteSteeringTypeKey = "SteeringType",
            remoteSteerSensitivityKey = "SteerSensitivity",

            // Gentle near the middle, so that a mouse can hold a straight line.
            steeringCurve = new Curve(new CurveKey(0f, 0f, 0.4f, 0.4f), new CurveKey(1f, 1f, 1.6f, 1.6f)),
            accelerationCurve = Curve.Linear(0f, 0f, 1f, 1f),
            brakesCurve = Curve.Linear(0f, 0f, 1f, 1f),
        });
    }
}
