using Brisklane.Engine.Input;
using Maltrove;

namespace Quenfold.Local;

/// <summary>
/// A screen that lies over the whole game on a canvas of its own, and needs no service. Content supplies its look
/// as a template.
/// </summary>
public abstract class Overlay : Component
{
    /// <summary>It runs before the window system, so that it gets the back key first.</summary>
    protected const int BeforeWindows = -20000;

    /// <summary>Null, with an error, when there is no such template.</summary>
    internal static T? Open<T>(string templatePath)
        where T : Component
    {
        if (Resources.Load<T>(templatePath) is not { } template)
        {
            Log.Error($"Overlay template '{templatePath}' not found.");
            return null;
        }

        var screen = template.SceneObject.Instantiate();
        screen.MoveTo(Stage.Persistent);
        return screen.Get<T>();
    }

    /// <summary>Whether the back key was pressed. The windows underneath will not hear of it.</summary>
    protected static bool TakeBackKey() => InputSystem.Current.TakePress(Key.Escape);
}
