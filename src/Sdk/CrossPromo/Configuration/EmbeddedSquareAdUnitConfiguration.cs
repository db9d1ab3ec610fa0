namespace Maltrove.CrossPromo;

/// <summary>The settings of the square that is embedded in a screen.</summary>
public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public BehaviourOnClick behaviourOnClick = BehaviourOnClick.Hide;

    public enum BehaviourOnClick
    {
        DoNothing = 0,
        ShowNextVideo = 1,
        Hide = 2,
    }
}
