using Zevuz.Engine.Bundles;
using EngineBundle = Zevuz.Engine.Bundles.AssetBundle;

namespace GLK.AssetBundle;

/// <summary>One bundle of the list: scene key, full name and hash (written to the list file), and the loaded bundle.</summary>
public class AssetBundleItem
{
    public string scene = "";
    public string name = "";
    public string hash = "";

    /// <summary>The loaded bundle; runtime only, never written.</summary>
    public EngineBundle? Bundle;

    public AssetBundleItem()
    {
    }

    public AssetBundleItem(string scene, string name, string hash)
    {
        this.scene = scene;
        this.name = name;
        this.hash = hash;
    }

    /// <summary>The hash as the cache knows it.</summary>
    public ContentHash ParsedHash => ContentHash.Parse(hash);

    public bool EqualName(string other) => name == other;

    public bool Equals(AssetBundleItem other) => other != null && name == other.name && hash == other.hash;

    public bool Equals(string otherName, string otherHash) => name == otherName && hash == otherHash;

    public bool EqualScene(string sceneKey) => scene == sceneKey;

    /// <summary>True when the scene key contains the text ("" matches every item).</summary>
    public bool ContainScene(string text) => scene.Contains(text ?? "", StringComparison.Ordinal);

    /// <summary>The item of one JSON object with "scene", "name" and "hash"; none when the text is not such an object.</summary>
    public static AssetBundleItem? ToItem(string json) => FromDictionary(Json.Deserialize(json));

    public string ToJson() => Json.Serialize(ToDictionary());

    internal static AssetBundleItem? FromDictionary(JsonDictionary? dict)
    {
        if (dict == null)
            return null;
        return new AssetBundleItem(Text(dict, "scene"), Text(dict, "name"), Text(dict, "hash"));
    }

    internal JsonDictionary ToDictionary() => new()
    {
        ["scene"] = scene,
        ["name"] = name,
        ["hash"] = hash,
    };

    private static string Text(JsonDictionary dict, string key) => dict.TryGetValue(key, out var v) && v is string s ? s : "";

    public override string ToString() => $"{name} ({hash})";
}
