namespace Maltrove.UI;

/// <summary>Lends copies of a window. A copy is registered, under a numbered key, for as long as it is lent.</summary>
public sealed class WindowPool : BaseObjectPool<IWindow>, IWindowPool
{
    private readonly Window originWindow;
    private readonly SceneObject poolParent;

    public WindowPool(IWindow originWindow, SceneObject poolParent)
    {
        this.originWindow = AsWindow(originWindow);
        this.poolParent = poolParent;

        var rect = this.originWindow.Rect;
        var (scale, offsetMin, offsetMax) = (rect.Transform.LocalScale, rect.OffsetMin, rect.OffsetMax);
        rect.Transform.SetParent(poolParent.Transform, keepWorldPose: true);
        (rect.Transform.LocalScale, rect.OffsetMin, rect.OffsetMax) = (scale, offsetMin, offsetMax);
    }

    public IReadOnlyList<IWindow> InstancesInUse => ObjectsInUse;

    public IWindow GetInstance() => Get();

    public void ReleaseInstance(IWindow window) => Release(window);

    public void RemovePool()
    {
        while (ObjectsInUse is [.., var newest])
            Release(newest);
        poolParent.Destroy();
    }

    internal static Window AsWindow(IWindow window) =>
        window as Window ?? throw new ArgumentException("WindowPool works only with Window class type.");

    protected override IWindow CreateElement()
    {
        var copy = originWindow.SceneObject.Instantiate(poolParent.Transform).Get<Window>()!;
        copy.SetKeyInternal(FormattableString.Invariant($"{originWindow.Key}{Count + 1}"));
        copy.IsInstance = true;
        return copy;
    }

    // The copies go with the pool's parent.
    protected override void DestroyElement(IWindow element)
    {
    }

    protected override void OnObjectTaken(IWindow element)
    {
        base.OnObjectTaken(element);
        Core.UI.RegisterWindow(element);
        var copy = AsWindow(element);
        copy.Transform.LocalScale = originWindow.Transform.LocalScale;
        copy.Rect.OffsetMin = copy.Rect.OffsetMax = Vector2.Zero;
    }

    protected override void OnObjectReturned(IWindow element)
    {
        var copy = AsWindow(element);
        base.OnObjectReturned(element);
        copy.SourceScene = null;
        originWindow.ParentHierarchy.RemoveWindow(copy.Key);
        if (copy.Exists())
            copy.Transform.SetParent(poolParent.Transform, keepWorldPose: false);
    }
}
