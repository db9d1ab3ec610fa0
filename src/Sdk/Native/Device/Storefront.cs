namespace Quenfold.Native;

/// <summary>The store that a build is sold through.</summary>
public enum Storefront
{
    GooglePlayStore = 0,
    DeviceMakerAppStore = 1,
}
