namespace Brisklane.Content.Levels;

/// <summary>How a level ends.</summary>
public enum GoalKind
{
    /// <summary>By parking in a marked bay.</summary>
    Bay,

    /// <summary>By a tap while rolling along a strip of three bands.</summary>
    Strip,

    /// <summary>By a tap while rolling along a grid of squares.</summary>
    Grid,
}
