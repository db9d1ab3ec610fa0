namespace Tollgrove.UI;

/// <summary>Shows a store page inside the game on platforms that can. The desktop cannot, so nothing happens.</summary>
public static class StoreNativeView
{
    public static void ShowAppInStore(string appId, bool landscape = false)
    {
    }
}
