using Brisklane.Engine.Graphics.Animation;
using Brisklane.Engine.Physics;

namespace Tollgrove.Pickup;

/// <summary>Something on the route that can be picked up.</summary>
public class PickupObject : Component, ITriggerListener
{
    [PickupSelector] public string type = "";
    public int count;

    /// <summary>Plays in place of hiding the object, so it must end with the object out of sight.</summary>
    public ClipPlayer? collectAnimation;

    public bool IsCollected { get; private set; }

    public virtual void Collect()
    {
        IsCollected = true;
        if (collectAnimation.Exists())
            collectAnimation.Play();
        else
            SceneObject.SetActive(false);
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => HandleTriggerEnter(other);

    protected virtual void HandleTriggerEnter(Collider other)
    {
    }
}
