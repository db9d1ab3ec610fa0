namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
