/*
 * Holds a tab and sub-tab index in one shared instance; Clear(true) keeps them and Clear(false)
 * puts them back to their starting values.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival scene's last selected tab, kept across reloads of the scene.</summary>
public sealed class RankingFestaShared : Singleton<RankingFestaShared>
{
    public TapIndex selectedIndex = new();

    private RankingFestaShared()
    {
    }

    public void Clear(bool reload)
    {
        if (!reload)
            selectedIndex.Clear();
    }

    public sealed class TapIndex
    {
        /// <summary>
        /// -1 is no valid tab position, so it stands for no stored tab.
        /// </summary>
        public int index = -1;
        public int subIndex;

        public void Set(int index, int subIndex)
        {
            this.index = index;
            this.subIndex = subIndex;
        }

        public void Clear() => Set(-1, 0);
    }
}
