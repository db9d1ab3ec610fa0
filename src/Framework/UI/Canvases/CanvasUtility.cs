/*
 * Assembles a canvas object with its scaler, optional raycaster and a child rectangle for windows,
 * and reports safe-area insets for a configuration or a canvas name. The measuring is done by
 * SafeArea; a SafeAreaFitter added to each canvas applies it and follows changes of screen size.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Maltrove.UI.Configuration;

namespace Maltrove.UI;

/// <summary>Builds canvases from their configuration and measures their safe areas.</summary>
public static class CanvasUtility
{
    private const string WindowsRootName = "SafeArea";

    public static void CreateCanvasFromConfig(
        SceneObject root,
        Camera? camera,
        CanvasConfiguration configuration,
        UIConfigNode node,
        out CanvasRoot canvas,
        out LayoutRect windowsRoot,
        out bool shrankToSafeArea)
    {
        var surface = new SceneObject($"Canvas {configuration.name}", root.Transform, new LayoutRect());
        surface.Layer = node.uiLayer;
        canvas = surface.Add(
            new CanvasRoot { RenderMode = configuration.renderMode, Camera = camera, PlaneDistance = 0 });
        // The reference resolution is not set here, because SafeAreaFitter writes it, enlarged by
        // the insets, when it fits.
        var scaler = surface.Add(new CanvasScaler
        {
            MatchMode = configuration.screenMatchMode,
            MatchWidthOrHeight = configuration.matchWidthOrHeight,
            ReferencePixelsPerUnit = configuration.referencePixelsPerUnit,
        });
        if (configuration.graphicRaycaster)
            surface.Add(new CanvasRaycaster());

        // Windows belong in this child, which the fitter insets, while the surface covers the
        // whole screen. WindowsRootOf finds it again by its name.
        windowsRoot = surface.AddRect(WindowsRootName, LayoutRect.Stretched());
        windowsRoot.SceneObject.Layer = node.uiLayer;
        surface.Add(new SafeAreaFitter(scaler, windowsRoot, configuration, node));
        // Measured once, at creation; the value does not follow a later resize.
        shrankToSafeArea = SafeArea.Of(configuration, node).IsShrank;
    }

    /// <summary>Whether the screen is longer than the canvas was authored for.</summary>
    /// <param name="horizontalPadding">The left and the right inset.</param>
    /// <param name="verticalPadding">The top and the bottom inset.</param>
    public static bool CalculateSafeArea(
        CanvasConfiguration configuration,
        UIConfigNode node,
        out Vector2 scalerPadding,
        out Vector2 horizontalPadding,
        out Vector2 verticalPadding)
    {
        // For a 1920 x 1080 reference on a 2400 x 1080 screen, the ratios 0.5625 and 0.45 differ
        // by 0.1125. If the threshold is lower, 1080 / 0.45 - 1920 = 480 units are shared between
        // left and right.
        var area = SafeArea.Of(configuration, node);
        scalerPadding = area.Enlargement;
        horizontalPadding = new Vector2(area.Left, area.Right);
        verticalPadding = new Vector2(area.Top, area.Bottom);
        return area.IsShrank;
    }

    public static bool CalculateSafeArea(
        string? canvasId, out Vector2 scalerPadding, out Vector2 horizontalPadding, out Vector2 verticalPadding)
    {
        var node = Core.Config.GetDeserializedPropertyTree<UIConfigNode>(UIConfigNode.ConfigKey);
        // Null, empty and the main key mean the main canvas. An unknown name falls back to it as
        // well, with a warning.
        var configuration = canvasId is null or "" or CanvasHierarchy.MainCanvasKey
            ? node.mainCanvas
            : node.alternativeCanvases.Find(canvas => canvas.name == canvasId);
        if (configuration is null)
            Log.Warning($"The canvas {canvasId} is not defined in config. Using main canvas.");

        return CalculateSafeArea(
            configuration ?? node.mainCanvas, node, out scalerPadding, out horizontalPadding, out verticalPadding);
    }

    internal static Transform WindowsRootOf(CanvasRoot canvas) => canvas.Transform.Find(WindowsRootName)!;
}
