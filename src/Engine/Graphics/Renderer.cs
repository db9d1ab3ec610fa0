namespace Brisklane.Engine.Graphics;

/// <summary>Puts a mesh on screen, with a material for each of its parts.</summary>
public abstract class Renderer : Component
{
    private PropertyBlock? overrides;
    private PropertyBlock?[] slotOverrides = [];
    private Material? ownMaterial;

    /// <summary>By slot, and shared with whoever else uses them. The last one also serves any further slots.</summary>
    public List<Material> Materials { get; set; } = [];

    /// <summary>The shared material of slot 0.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Slot 0's material, first replaced by a copy so that changing it affects no other renderer.</summary>
    public Material OwnMaterial => Material == ownMaterial ? ownMaterial : Material = ownMaterial = new(Material);

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    public bool HasOverrides => overrides is not null || slotOverrides.Length > 0;

    /// <summary>The box around it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>The mesh to draw now. Asked once a frame for each camera, so it may be rebuilt to face it.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    public Material MaterialAt(int slot) =>
        Materials.Count == 0 ? Material.Default : Materials[Math.Min(slot, Materials.Count - 1)];

    /// <summary>The values that replace the material's in a slot: the slot's own, or else the renderer's.</summary>
    public PropertyBlock? OverridesAt(int slot) =>
        (slot < slotOverrides.Length ? slotOverrides[slot] : null) ?? overrides;

    /// <summary>Overrides material values on this renderer alone with a copy of the block; null removes them.</summary>
    public void SetOverrides(PropertyBlock? block) => Assign(ref overrides, block);

    /// <summary>The same, for one material slot.</summary>
    public void SetOverrides(PropertyBlock? block, int slot)
    {
        if (slot >= slotOverrides.Length)
            Array.Resize(ref slotOverrides, slot + 1);
        Assign(ref slotOverrides[slot], block);
    }

    /// <summary>Fills a block with the overrides that hold for the whole renderer.</summary>
    public void GetOverrides(PropertyBlock block)
    {
        if (overrides is null)
            block.Clear();
        else
            block.CopyFrom(overrides);
    }

    protected override void OnEnable() => GraphicsSystem.Current.RendererList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.RendererList.Remove(this);

    private static void Assign(ref PropertyBlock? target, PropertyBlock? source)
    {
        if (source is { IsEmpty: false })
            (target ??= new PropertyBlock()).CopyFrom(source);
        else
            target = null;
    }
}
