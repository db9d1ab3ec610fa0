using Collectibles;
using HCTraffic;
using IdleIncome;
using Maltrove;
using Maltrove.Initialization;
using Offer;
using PlayerAvatar;
using Tollgrove.Pickup;

namespace Tollgrove;

/// <summary>
/// Every service of the application. Among those that do not depend on each other, this order decides.
/// </summary>
public static class GameServices
{
    public static IReadOnlyList<Type> All { get; } =
    [
        .. FrameworkServices.All,
        .. SdkServices.BeforeGame,

        // The player's avatar, offers and idle income.
        typeof(AvatarService),
        typeof(OfferSystem),
        typeof(IdleIncomeService),

        // Adverts.
        typeof(AdsManager),

        // Levels, their remote overrides and their traffic.
        typeof(LevelManager),
        typeof(RemoteOverride),
        typeof(TrafficWatcher),

        // Vehicles.
        typeof(VehicleManager),

        // The wallet, pickups and collectibles.
        typeof(WalletService),
        typeof(PickupManager),
        typeof(CollectiblesService),

        .. SdkServices.AfterGame,
    ];
}
