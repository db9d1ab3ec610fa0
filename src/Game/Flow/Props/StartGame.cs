namespace Tollgrove;

/// <summary>Marks the object that a game starts from. It has no behaviour.</summary>
public sealed class StartGame : Component;
