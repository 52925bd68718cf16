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
    /// ones are appended in the new list's order. Linear in the two lists: names are looked up, not searched.
    /// </summary>
    public void UpdateBundleList(List<AssetBundleItem> newList)
    {
        var fresh = new Dictionary<string, AssetBundleItem>(StringComparer.Ordinal);
        foreach (var item in newList)
            fresh.TryAdd(item.name, item);
        var removed = new List<AssetBundleItem>();
        foreach (var current in bundleList)
        {
            if (!fresh.TryGetValue(current.name, out var found))
                removed.Add(current);
            else if (found.hash != current.hash)
                current.hash = found.hash;
        }
        if (removed.Count > 0)
        {
            var gone = new HashSet<AssetBundleItem>(removed, ReferenceEqualityComparer.Instance);
            bundleList.RemoveAll(gone.Contains);
        }
        foreach (var gone in removed)
        {
            if (EngineHost.TryGetCurrent(out var host))
                host.Bundles.Caching.ClearAllCachedVersions(gone.name);
        }
        var kept = new HashSet<string>(bundleList.Select(i => i.name), StringComparer.Ordinal);
        foreach (var added in newList)
            if (kept.Add(added.name))
                bundleList.Add(added);
        _byName = null;
    }

    public bool ContainsName(string name) => FirstNamed(name) != null;

    public AssetBundleItem? GetItem(string name, string hash)
    {
        var first = FirstNamed(name);
        if (first == null || first.hash == hash)
            return first;
        // A list read from a file may hold a name twice: a later entry may be the one of that hash.
        return bundleList.FirstOrDefault(i => i.Equals(name, hash));
    }

    /// <summary>The loaded bundle of the first entry with that name; none when there is none or it is not loaded.</summary>
    public EngineBundle? GetBundle(string name) => FirstNamed(name)?.Bundle;

    // The first entry of each name, kept for the list it was built from; the list is a public field that callers
    // also fill directly, so a changed list or count, or an entry renamed since, builds it again.
    private Dictionary<string, AssetBundleItem>? _byName;
    private List<AssetBundleItem>? _indexed;
    private int _indexedCount;

    private AssetBundleItem? FirstNamed(string name)
    {
        if (_byName == null || !ReferenceEquals(_indexed, bundleList) || _indexedCount != bundleList.Count)
            Index();
        if (_byName!.TryGetValue(name, out var hit) && hit.name != name)
        {
            Index();
            _byName.TryGetValue(name, out hit);
        }
        return hit;
    }

    private void Index()
    {
        _byName = new Dictionary<string, AssetBundleItem>(bundleList.Count, StringComparer.Ordinal);
        foreach (var item in bundleList)
            _byName.TryAdd(item.name, item);
        _indexed = bundleList;
        _indexedCount = bundleList.Count;
    }

    public void Clear()
    {
        bundleList.Clear();
        _byName = null;
    }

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
