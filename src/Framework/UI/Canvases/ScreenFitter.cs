using Brisklane.Engine.Platform;

namespace Maltrove.UI;

/// <summary>
/// A component whose layout depends on the shape of the screen, and follows it when the window is resized.
/// </summary>
public abstract class ScreenFitter : Component
{
    private (int Width, int Height) fittedSize;

    protected abstract void Fit();

    protected override void OnEnable() => FollowScreen();

    protected override void OnFrame() => FollowScreen();

    private void FollowScreen()
    {
        if (fittedSize == (Display.Width, Display.Height))
            return;

        fittedSize = (Display.Width, Display.Height);
        Fit();
    }
}
