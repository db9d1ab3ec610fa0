using Brisklane.Engine.Canvas;

namespace Maltrove.UI;

/// <summary>An element that the hierarchy files under a key and draws in order.</summary>
public interface IWindow : IUIElement
{
    event Action<string, string>? KeyChanged;

    string Key { get; }

    /// <summary>The scene that the window came from and goes away with, if any.</summary>
    string? SourceScene { get; }

    /// <summary>Higher layers draw on top.</summary>
    int RenderLayer { get; }

    /// <summary>Orders the windows of one layer.</summary>
    int RenderOffset { get; }

    CanvasRoot? Canvas { get; }

    string Group { get; }

    /// <summary>Hides the window ahead of the queue and takes it out of the history. It stays registered.</summary>
    void Drop(Action? callback);
}
