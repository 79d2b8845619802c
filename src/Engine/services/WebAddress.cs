using System.Diagnostics.CodeAnalysis;

namespace Ostrune.Engine;

/// <summary>Tells http and https addresses from everything else that a system would be willing to open.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
