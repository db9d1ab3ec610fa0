using Tollgrove.Gameplay;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Offers sport mode in a vehicle that has one, by showing the button for the mode that it is in.</summary>
internal sealed class SportSwitch : Component
{
    public SceneObject WhenOff = null!;
    public SceneObject WhenOn = null!;

    private static CarSportMode? Mode => GameManager.Instance?.Vehicle?.Get<CarSportMode>();

    public void ToggleSportMode() => Mode?.ChangeMode();

    protected override void OnLateFrame()
    {
        var isOn = Mode?.sportMode;
        WhenOff.SetActive(isOn == false);
        WhenOn.SetActive(isOn == true);
    }
}
