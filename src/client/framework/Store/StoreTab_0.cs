using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Framework.Store;

/// <summary>The store's tab bar; here only the selection that other screens ask for.</summary>
public class StoreTab_0 : Zevuz.Engine.Objects.Behavior
{
    /// <summary>Selects the tab of the index; the store scene shows it.</summary>
    public static void SelectTab(int index) => StoreShared.Instance.selectedTabIdx = index;
}
