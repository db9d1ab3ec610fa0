namespace Brisklane.Engine.Graphics;

/// <summary>A set of screen effects that cameras can share.</summary>
public sealed class PostProfile : Asset
{
    public List<PostEffect> Effects { get; init; } = [];

    public bool HasActiveEffects => ActiveEffect<PostEffect>() is not null;

    /// <summary>The first effect of a kind that is switched on.</summary>
    public T? ActiveEffect<T>() where T : PostEffect
    {
        foreach (var effect in Effects)
        {
            if (effect is T { Active: true } found)
                return found;
        }

        return null;
    }
}
