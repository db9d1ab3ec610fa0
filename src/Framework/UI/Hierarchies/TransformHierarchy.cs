/*
 * Copies the drawing order kept by the base class into sibling indexes under one root, which the
 * constructor creates from the main canvas configuration. SortWindow renumbers the visible windows
 * from 0, while hidden ones stay under the same root, moved behind the visible range.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Maltrove.UI.Configuration;

namespace Maltrove.UI;

/// <summary>Draws every window on one canvas, ordered among its siblings.</summary>
public sealed class TransformHierarchy : Hierarchy
{
    private readonly UIConfigNode configNode;

    public TransformHierarchy(SceneObject root, Camera? camera, UIConfigNode configNode, IWindowsPools pools)
        : base(pools)
    {
        this.configNode = configNode;
        CanvasUtility.CreateCanvasFromConfig(
            root, camera, configNode.mainCanvas, configNode, out var canvas, out var windowsRoot, out _);
        (RootCanvas, Root) = (canvas, windowsRoot);
    }

    public LayoutRect Root { get; }

    public CanvasRoot RootCanvas { get; }

    public override bool IsShrankToSafeArea => SafeArea.Of(configNode.mainCanvas, configNode).IsShrank;

    public override void AssignWindow(Window window)
    {
        window.Transform.SetParent(Root.Transform, keepWorldPose: false);
        window.Canvas = RootCanvas;
    }

    public override void WindowWasHidden(Window window)
    {
        // The base call must come first, as it takes the window out of visibleWindows. Hiding one
        // of three leaves a count of 2, so the hidden window goes to index 2, after the visible
        // ones at 0 and 1.
        base.WindowWasHidden(window);
        if (window.Exists() && window.IsHidden)
            window.Transform.SiblingIndex = visibleWindows.Count;
    }

    protected override void SortWindow(Window window, int index)
    {
        // All of them: a window that was unregistered or destroyed this frame may still stand in between.
        for (var i = 0; i < visibleWindows.Count; i++)
            visibleWindows[i].Transform.SiblingIndex = i;
    }
}
