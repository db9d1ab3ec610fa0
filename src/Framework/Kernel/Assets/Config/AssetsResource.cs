/*
 * Picks the variant of a resource to use, by a set of default identifiers or by one exact
 * identifier, and sends failed lookups through Refuse.
 */
namespace Maltrove.Assets.Config;

/// <summary>A named resource. The default variant serves only when there are no others.</summary>
public sealed class AssetsResource
{
    public string identifier = "";
    public AssetsResourceVariant defaultVariant = new();
    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants.Count > 0;

    internal IEnumerable<AssetsResourceVariant> EffectiveVariants => HasVariants ? variants : [defaultVariant];

    /// <summary>The first variant that is among the default ones.</summary>
    public AssetsResourceVariant? GetVariant(IReadOnlyCollection<string> defaultVariants) => HasVariants
        ? variants.Find(each => defaultVariants.Contains(each.identifier)) ?? Refuse(
            $"Resource with identifier \"{identifier}\" contains at least one variant. "
            + "None from default variants were found. Use GetVariant with variantName instead.")
        : defaultVariant;

    /// <summary>
    /// Searches the list alone, so a resource without variants is refused even when the identifier
    /// is that of defaultVariant.
    /// </summary>
    public AssetsResourceVariant? GetVariant(string variantId) =>
        variants.Find(each => each.identifier == variantId)
        ?? Refuse($"Variant with identifier \"{variantId}\" does not exist in \"{identifier}\" resource.");

    /// <summary>
    /// Gives the lookups a null result for when Exceptions.Throw returns instead of throwing.
    /// </summary>
    private static AssetsResourceVariant? Refuse(string reason)
    {
        Exceptions.Throw(new ArgumentException(reason));
        return null;
    }
}
