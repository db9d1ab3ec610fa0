/// <summary>A car and the name of the set-up that belongs to it.</summary>
public sealed class CarSetting
{
    public string settingName = "";
    public CarDynamics? carDynamics;
}
