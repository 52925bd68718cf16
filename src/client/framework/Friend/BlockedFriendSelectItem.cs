/*
 * Draws a table row either as a blocked friend or as an empty place, switching the content root
 * and the background before the values go to the base class.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>A row of the blocked-friends popup.</summary>
public class BlockedFriendSelectItem : FriendSelectItem
{
    public EngineObject? m_activeRoot;
    public Image? m_bg;

    public override void SetItem(int index, string? imageUrl, string? nickName, eITEM_STATE state, Action<FriendSelectItem>? callback)
    {
        m_activeRoot?.SetActive(true);
        if (m_bg != null)
            m_bg.Sprite = FriendUIData.Instance?.friend_block_box;
        base.SetItem(index, imageUrl, nickName, state, callback);
    }

    public void SetEmpty()
    {
        m_activeRoot?.SetActive(false);
        if (m_bg != null)
            m_bg.Sprite = FriendUIData.Instance?.friend_block_bg;
        // Index -1 matches no entry of a block list, and the null callback leaves no receiver for
        // a click.
        base.SetItem(-1, "", "", eITEM_STATE.DISABLED, null);
    }
}
