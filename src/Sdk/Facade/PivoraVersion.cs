namespace Quenfold.HyperCasual;

/// <summary>The version of the SDK layer.</summary>
public static class PivoraVersion
{
    public const string Version = "1.25.0";
}
