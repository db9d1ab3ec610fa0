namespace Maltrove.Assets.Config;

/// <summary>A named resource. The default variant serves only when there are no others.</summary>
public sealed class AssetsResource
{
    public string identifier = "";
    public AssetsResourceVariant defaultVariant = new();
    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants.Count > 0;

    internal IEnumerable<AssetsResourceVariant> EffectiveVariants => HasVariants ? variants : [defaultVariant];
}
