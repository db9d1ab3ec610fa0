namespace Performance.Functionalities;

/// <summary>A quality level, by name, and a frame rate.</summary>
public class QualityChange
{
    public string qualitySettingName = "Fast";
    public int targetFramerate = 60;
}
