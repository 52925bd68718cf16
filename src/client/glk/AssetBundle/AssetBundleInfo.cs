using Zevuz.Engine;
using EngineBundle = Zevuz.Engine.Bundles.AssetBundle;

namespace GLK.AssetBundle;

/// <summary>
/// The bundle list: which version of each bundle the device's cache should hold (the content of
/// "bundle_list.json"), with the loader's progress record.
/// </summary>
public class AssetBundleInfo
{
    /// <summary>Progress; runtime only, a fresh one with every list.</summary>
    public LoadInfo loadInfo = new();

    public List<AssetBundleItem> bundleList = new();

    /// <summary>
    /// Merges the list built from the manifest: unchanged entries stay, changed hashes are taken in
    /// place (the loaded bundle kept), vanished bundles go with every cached version of them, new
    /// ones are appended in the new list's order.
    /// </summary>
    public void UpdateBundleList(List<AssetBundleItem> newList)
    {
        var removed = new List<AssetBundleItem>();
        foreach (var current in bundleList)
        {
            var found = newList.FirstOrDefault(n => n.name == current.name);
            if (found == null)
                removed.Add(current);
            else if (found.hash != current.hash)
                current.hash = found.hash;
        }
        foreach (var gone in removed)
        {
            bundleList.Remove(gone);
            if (EngineHost.TryGetCurrent(out var host))
                host.Bundles.Caching.ClearAllCachedVersions(gone.name);
        }
        foreach (var added in newList)
            if (!ContainsName(added.name))
                bundleList.Add(added);
    }

    public bool ContainsName(string name) => bundleList.Any(i => i.name == name);

    public AssetBundleItem? GetItem(string name, string hash) => bundleList.FirstOrDefault(i => i.Equals(name, hash));

    /// <summary>The loaded bundle of the first entry with that name; none when there is none or it is not loaded.</summary>
    public EngineBundle? GetBundle(string name) => bundleList.FirstOrDefault(i => i.name == name)?.Bundle;

    public void Clear() => bundleList.Clear();

    /// <summary>The list as the file's one line of compact JSON.</summary>
    public override string ToString()
    {
        var list = new JsonList();
        foreach (var item in bundleList)
            list.Add(item.ToDictionary());
        return Json.Serialize(new JsonDictionary { ["bundleList"] = list });
    }

    /// <summary>
    /// Reads a list from the file's JSON; none when the text is not a JSON object or its
    /// "bundleList" is not a list. Members it does not know are ignored.
    /// </summary>
    public static AssetBundleInfo? Parse(string? json)
    {
        var root = Json.Deserialize(json);
        if (root == null)
            return null;
        var info = new AssetBundleInfo();
        if (!root.TryGetValue("bundleList", out var value) || value == null)
            return info;
        if (value is not List<object?> entries)
            return null;
        foreach (var entry in entries)
        {
            var item = AssetBundleItem.FromDictionary(entry as JsonDictionary);
            if (item == null)
                return null;
            info.bundleList.Add(item);
        }
        return info;
    }
}
