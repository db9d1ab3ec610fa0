namespace Brisklane.Engine.Canvas;

/// <summary>
/// Has the 3D models below its object drawn in their turn among the canvas's graphics, without perspective and one
/// canvas unit to the unit. It keeps them on the interface layer, out of sight of the scene's cameras.
/// </summary>
public sealed class ModelView : Component
{
    protected override void OnLateFrame() => MoveToInterfaceLayer(Transform);

    private static void MoveToInterfaceLayer(Transform node)
    {
        node.SceneObject.Layer = Layers.UI;
        for (var i = 0; i < node.Children.Count; i++)
            MoveToInterfaceLayer(node.Children[i]);
    }
}
