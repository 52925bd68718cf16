/*
 * Builds the rows of the app list: InitScrollView passes the entries in order to CreateMenuItem,
 * which clones the prefab under Grid, fills the clone and records it in Items.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>The list of apps; fewer than the limit get one coming-soon item after them.</summary>
public class FamilyGameScrollView_0 : Behavior
{
    public EngineObject? Grid;
    public FamilyGameMenuItem_0? menuItemPrefab;

    public List<FamilyGameMenuItem_0> Items { get; } = [];

    public void InitScrollView(IReadOnlyList<FamilyGameInfo> entries, int limit, int moreGamesSsn)
    {
        foreach (var entry in entries)
            CreateMenuItem(entry, moreGamesSsn);
        // One coming-soon row is added whatever the shortfall: with a limit of 3, two entries give
        // three rows and no entries give one.
        if (entries.Count < limit)
            CreateMenuItem(FamilyGameInfo.ComingSoon, moreGamesSsn);
    }

    public FamilyGameMenuItem_0? CreateMenuItem(FamilyGameInfo entry, int moreGamesSsn)
    {
        if (menuItemPrefab == null || Grid == null)
            return null;
        var obj = EngineObject.Instantiate(menuItemPrefab.Owner, Grid);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        obj.SetActive(true);
        var item = obj.GetComponent<FamilyGameMenuItem_0>()!;
        item.Init(entry, moreGamesSsn);
        Items.Add(item);
        return item;
    }
}
