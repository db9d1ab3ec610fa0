/// <summary>The layout of a car's dials. It is settings only: nothing draws them.</summary>
public sealed class DashBoard : Component
{
    public float tachoMeterDimension = 1;
    public int depth = 2;
    public float RPMFactor = 3.5714f;
    public Docking speedoMeterDocking = Docking.Right;
    public float speedoMeterDimension = 1;
    public float dashboardLightsDimension = 1;

    public enum Docking
    {
        Left,
        Right,
    }
}
