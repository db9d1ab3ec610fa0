namespace Brisklane.Engine.Graphics;

/// <summary>Applies screen effects to the camera on its object, and to any with a <see cref="PostLayer"/>.</summary>
public sealed class PostVolume : Component
{
    /// <summary>Shared with whoever else uses it.</summary>
    public PostProfile? Profile { get; set; }

    protected override void OnEnable() => GraphicsSystem.Current.VolumeList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.VolumeList.Remove(this);
}
