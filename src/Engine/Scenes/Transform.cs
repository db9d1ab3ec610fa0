namespace Brisklane.Engine.Scenes;

/// <summary>Where an object stands, and its place in the tree. Every object has exactly one.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    [Authored] private Vector3 localPosition;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;
    private int version;

    public Transform? Parent { get; private set; }

    /// <summary>
    /// Told when the world pose goes out of date, by a change here or above, so that a watcher need not poll
    /// <see cref="Version"/> every step. It is not told again until the pose has been read.
    /// </summary>
    internal Action? WentStale { get; set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>In drawing order. Loop by index where a frame must not allocate.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The same list, for walks that run every frame without calls through the interface.</summary>
    internal List<Transform> ChildList => children;

    /// <summary>Virtual so that a canvas rectangle can derive it from its anchors.</summary>
    [Transient]
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only approximate below a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale => Parent is null
        ? LocalScale
        : new Vector3(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitY), ScaleAlong(Vector3.UnitZ));

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().matrix;

    /// <summary>Changes whenever the world pose may have, so that whatever is derived from it can be cached.</summary>
    public int Version => Fresh().version;

    /// <summary>The place among the parent's children; 0 for a root. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves the object under a parent, and into that parent's scene; null makes it a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"'{parent.Name}' cannot be the parent of '{Name}'.", nameof(parent));

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Link(parent, parent?.SceneObject.Scene ?? SceneObject.Scene);
        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        SceneObject.Moved();
    }

    public void SetPose(Vector3 position, Quaternion turn)
    {
        Position = position;
        Rotation = turn;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child with the name, or a deeper one by a path such as "Body/Lamp".</summary>
    public Transform? Find(string path) => path.Split('/', 2) is [var name, .. var rest]
        && children.Find(child => child.Name == name) is { } found
        ? rest is [var deeper] ? found.Find(deeper) : found
        : null;

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Quaternion.Facing(target - Position, up);
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AroundAxis(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(LocalRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Turns a direction without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Marks the world pose of this object, and of all below it, as out of date.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        WentStale?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    /// <summary>
    /// The parent changed. Unlike the component hook, this also runs in templates and inactive objects.
    /// </summary>
    protected virtual void OnLinked()
    {
    }

    internal void Link(Transform? parent, Scene scene)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
            scene.AddRoot(SceneObject);
        else
            parent.children.Add(this);
        SceneObject.EnterScene(scene);
        Invalidate();
        OnLinked();
    }

    internal void Unlink()
    {
        if (Parent is null)
            SceneObject.Scene.RemoveRoot(SceneObject);
        else
            Parent.children.Remove(this);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private float ScaleAlong(Vector3 axis) => Vector3.Dot(Vector3.TransformNormal(axis, LocalToWorld), Rotation * axis);

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;

        var position = LocalPosition;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = position;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            matrix *= Parent.LocalToWorld;
            rotation = Parent.rotation * rotation;
        }

        stale = false;
        version++;
        return this;
    }
}
