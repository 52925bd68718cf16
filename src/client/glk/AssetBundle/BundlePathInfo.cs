using System.Text.Json.Serialization;

namespace GLK.AssetBundle;

/// <summary>One entry of the bundle path table: the name of a bundle that screens take pictures from.</summary>
public class BundlePathInfo
{
    [JsonInclude]
    [JsonPropertyName("_bundleName")]
    private string? _bundleName;

    public BundlePathInfo()
    {
    }

    public BundlePathInfo(string? bundleName) => _bundleName = bundleName;

    /// <summary>The stored name trimmed at both ends; "" when empty or not set.</summary>
    public string BundleName => _bundleName?.Trim() ?? "";
}
