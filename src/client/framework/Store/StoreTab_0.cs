using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Store;

/// <summary>The store's tab bar; here the selections that the out-game top bar asks for while the store is shown.</summary>
public class StoreTab_0 : Behavior
{
    static StoreTab_0() => EngineHost.RegisterReset(() => Instance = null);

    /// <summary>The bar of the store shown now; none outside the store.</summary>
    public static StoreTab_0? Instance { get; private set; }

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void OnRubyTab() => SelectIfListed(StoreShared.Instance.rubyDiaCateID);

    public void OnMainTab() => SelectIfListed(StoreShared.Instance.mainTab);

    public void OnItemTab() => SelectIfListed(StoreShared.Instance.itemTab);

    /// <summary>Selects the tab of the index; the store scene shows it.</summary>
    public static void SelectTab(int index) => StoreShared.Instance.selectedTabIdx = index;

    private static void SelectIfListed(int index)
    {
        if (index != -1)
            SelectTab(index);
    }
}
