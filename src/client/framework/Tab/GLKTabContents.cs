using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Tab;

/// <summary>A tab's panel: shown while its tab is selected.</summary>
public class GLKTabContents : Behavior
{
    public GLKTabItem? tabItem;

    public void OnTabItemChanged(GLKTabItem selected) => Owner.SetActive(selected == tabItem);
}
