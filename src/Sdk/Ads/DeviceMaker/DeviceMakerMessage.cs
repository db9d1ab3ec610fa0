/*
 * Names the events that interstitials, videos and banners can report: all three cover loading,
 * opening, clicking, closing and failing, and videos add finishing, cancelling and the reward.
 */
namespace Quenfold.HyperCasual;

/// <summary>The messages of the device maker's advert plug-in.</summary>
public enum DeviceMakerMessage
{
    OnInterstitialLoadSucceeded,
    OnInterstitialLoadFailed,
    OnInterstitialOpened,
    OnInterstitialClicked,
    OnInterstitialClosed,
    OnInterstitialFailed,
    OnVideoLoadSucceeded,
    OnVideoLoadFailed,
    OnVideoOpened,
    OnVideoClicked,
    OnVideoClosed,
    OnVideoFinished,
    OnVideoCancelled,
    OnVideoRewarded,
    OnVideoFailed,
    OnBannerLoadSucceeded,
    OnBannerLoadFailed,
    OnBannerOpened,
    OnBannerClicked,
    OnBannerClosed,
    OnBannerFailed,
}
