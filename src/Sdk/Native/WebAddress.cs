using System.Diagnostics.CodeAnalysis;

namespace Quenfold.Native;

/// <summary>Vets addresses that come from settings and servers.</summary>
internal static class WebAddress
{
    /// <summary>Only an absolute http or https address passes.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
