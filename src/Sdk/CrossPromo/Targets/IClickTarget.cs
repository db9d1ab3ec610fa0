namespace Maltrove.CrossPromo;

/// <summary>A way to take the player to the promoted app.</summary>
public interface IClickTarget : ITarget
{
    /// <summary>False leaves the click to the next target.</summary>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
