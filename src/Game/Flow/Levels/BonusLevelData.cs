namespace Tollgrove.Config;

/// <summary>A level that is offered between two regular ones.</summary>
public sealed class BonusLevelData : LevelData
{
    /// <summary>The number of the level before it, counted from 1.</summary>
    public int showAfterLevel;
}
