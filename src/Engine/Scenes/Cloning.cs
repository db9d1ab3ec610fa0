namespace Brisklane.Engine.Scenes;

/// <summary>Cloning by way of a component.</summary>
public static class Cloning
{
    /// <summary>Clones the component's object and returns the component's counterpart on the clone.</summary>
    public static T Instantiate<T>(this T component, Transform? parent = null)
        where T : Component => Counterpart(component, component.SceneObject.Instantiate(parent));

    public static T Instantiate<T>(this T component, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(component, component.SceneObject.Instantiate(position, rotation, parent));

    private static T Counterpart<T>(T component, SceneObject clone)
        where T : Component =>
            clone.Components.OfType<T>().ElementAt(component.SceneObject.GetAll<T>().IndexOf(component));
}
