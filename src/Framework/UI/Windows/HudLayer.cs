namespace Maltrove.UI;

/// <summary>Where a heads-up window draws among the other kinds.</summary>
public enum HudLayer
{
    Default,
    OverStandard,
    OverModal,
}
