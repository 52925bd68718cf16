/*
 * Shows one selectable friend and reports a press on it to the picker. SetItem fills the row and
 * applies its state, SetItemState switches the marks, and OBB_ClickSelect passes the row on only
 * in a state that may be chosen.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The selectable friend row of the friend pickers.</summary>
public class FriendSelectItem : GLKTableViewItem
{
    public const float NICKNAME_WIDTH = 200f;

    public ImageDownload? profileImage;
    public TextLabel? NickName;
    public EngineObject? selectedMark;
    public EngineObject? disabledMark;
    /// <summary>
    /// INIT differs from the states that have marks, so the first of those set on a new row is
    /// applied rather than skipped as unchanged.
    /// </summary>
    public eITEM_STATE currentState = eITEM_STATE.INIT;
    public int currentIDX = -1;
    public Action<FriendSelectItem>? mOnClickItemCallback;

    public virtual void SetItem(int index, string? imageUrl, string? nickName, eITEM_STATE state, Action<FriendSelectItem>? callback)
    {
        currentIDX = index;
        // A recycled row must not keep the previous member's picture.
        if (profileImage != null)
        {
            if (string.IsNullOrEmpty(imageUrl))
                ClearPicture();
            else
                profileImage.Load(imageUrl, null);
        }
        if (NickName != null)
            UIUtil_0.LimitTextWidth(NickName, nickName ?? "", NICKNAME_WIDTH);
        SetItemState(state);
        // A null callback keeps the one set earlier instead of removing it.
        if (callback != null)
            mOnClickItemCallback = callback;
    }

    private void ClearPicture()
    {
        profileImage!.ImageUrl = "";
        if (profileImage.rawImage != null)
            profileImage.rawImage.Texture = null;
    }

    public void SetItemState(eITEM_STATE state)
    {
        if (state == currentState)
            return;
        switch (state)
        {
            // DISABLED and DONE look the same here: the disabled mark on, the selected mark off. A
            // state without a case, such as INIT, is recorded but leaves the marks as they were.
            case eITEM_STATE.DISABLED or eITEM_STATE.DONE:
                selectedMark?.SetActive(false);
                disabledMark?.SetActive(true);
                break;
            case eITEM_STATE.SELECTED or eITEM_STATE.NORMAL:
                selectedMark?.SetActive(state == eITEM_STATE.SELECTED);
                disabledMark?.SetActive(false);
                break;
        }
        currentState = state;
    }

    /// <summary>The row's button; it hands the row itself to the callback.</summary>
    public void OBB_ClickSelect(EngineObject? row)
    {
        // DISABLED, DONE and INIT rows ignore the press. When the passed object is null or has no
        // FriendSelectItem, the row hands over itself.
        if (currentState is eITEM_STATE.NORMAL or eITEM_STATE.SELECTED)
            mOnClickItemCallback?.Invoke(row?.GetComponent<FriendSelectItem>() ?? this);
    }
}
