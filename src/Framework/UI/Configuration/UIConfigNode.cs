using Maltrove.Config;
using Maltrove.States;
using KeyCode = Brisklane.Engine.Input.Key;

namespace Maltrove.UI.Configuration;

/// <summary>The settings of the window system.</summary>
public sealed class UIConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "UI";

    public List<CanvasConfiguration> alternativeCanvases = [];
    public int version = 1;
    public int cameraDepth = 10;
    public PredefinedWindowsConfiguration predefinedWindowsConfiguration = new();
    public bool disableInactiveCanvas;
    public bool enableBack = true;
    public bool enableBackWithSystemButton = true;

    /// <summary>Changes nothing: canvases are drawn after the cameras, with edges that are smooth already.</summary>
    public bool enableCameraMsaa;

    public bool forceHorizontalBottomOffsetInEditor;
    public Vector3 instantiateAtPosition;

    /// <summary>When the windows that scenes bring along are collected.</summary>
    public StateEvent lookForNewWindowsEvent = StateEvent.StateChange;

    public CanvasConfiguration mainCanvas = new(CanvasHierarchy.MainCanvasKey);
    public int orderInLayerRelativeDistance = 10;
    public bool resetWindowPositionAtInit = true;
    public float safeAreaHorizontalBottomOffset = 134;

    public List<string> safeAreaHorizontalBottomOffsetDevices =
        ["iPhone10,3", "iPhone10,6", "iPhone11,2", "iPhone11,4", "iPhone11,6", "iPhone11,8"];

    /// <summary>The share of a long screen's extra length that lies left of or above the safe area.</summary>
    public float safeAreaProportions = 0.5f;

    public float safeAreaTriggerThreshold = 0.001f;
    public KeyCode standaloneBackKeyCode = KeyCode.Escape;
    public int uiLayer = 5;
    public bool useCanvasHierarchy;

    public override string Key => ConfigKey;

    public override bool Validate()
    {
        var changed = base.Validate() || mainCanvas.name != CanvasHierarchy.MainCanvasKey;
        mainCanvas.name = CanvasHierarchy.MainCanvasKey;
        return changed;
    }

    public bool UpgradeVersion()
    {
        if (version > 1)
            return false;

        version = 2;
        predefinedWindowsConfiguration.MoveSinglePathsToList();
        return true;
    }
}
