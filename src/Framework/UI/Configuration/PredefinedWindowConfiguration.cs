namespace Maltrove.UI.Configuration;

/// <summary>Where version 1 of the configuration found one of the framework's own windows.</summary>
public sealed class PredefinedWindowConfiguration
{
    public string windowType = "";
    public string windowTemplatePath = "";
}
