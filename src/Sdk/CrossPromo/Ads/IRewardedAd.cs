namespace Maltrove.CrossPromo;

/// <summary>A cross-promotion that pays for being watched to its end.</summary>
public interface IRewardedAd : IAd
{
    /// <summary>Known by the time that <see cref="IAd.Hidden"/> is raised.</summary>
    bool IsRewardEarned { get; }
}
