/// <summary>Applies set-up texts to cars that carry no <see cref="Setup"/> of their own.</summary>
public sealed class TorvaneSettingsProcessor : Component
{
    public string defaultSettingsPath = "Assets/CarSettings/";
    public List<CarSetting> settings = [];

    public static void LoadSetting(string data, CarDynamics carDynamics)
    {
        var setup = carDynamics.SceneObject.Add<Setup>();
        setup.LoadSetup(data);
        setup.DestroyNow();
    }
}
