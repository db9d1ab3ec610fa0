namespace Maltrove.States;

/// <summary>Tells a node that a scene has moved.</summary>
public interface ISceneModificationCallback
{
    void ScenePathChanged(string oldPath, string newPath);
}
