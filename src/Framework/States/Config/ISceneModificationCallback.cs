namespace Maltrove.States;

/// <summary>Lets an authoring tool tell a node that a scene has moved.</summary>
public interface ISceneModificationCallback
{
    void ScenePathChanged(string oldPath, string newPath);
}
