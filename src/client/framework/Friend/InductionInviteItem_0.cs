/*
 * Shows one contact of the invitation offer and reports presses on its button to the offer popup.
 * The table sets popBase and calls SetItem, which stores the contact and index and applies the
 * state through SetState. A press hands these three back to the popup; the row does not change its
 * own state.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One contact of the invitation offer: picture, nickname, member mark and its choose button.</summary>
public class InductionInviteItem_0 : GLKTableViewItem
{
    public const float NICKNAME_WIDTH = 118f;

    public ImageDownload? profileImage;
    public TextLabel? nickName;
    public EngineObject? selectedMark;
    public EngineObject? disabledMark;
    public Button? selectButton;
    public TextLabel? buttonText;
    public EngineObject? Recommend;
    public InductionInvitePopup_0? popBase;
    /// <summary>
    /// Starts at INIT so that the first real state differs and gets drawn.
    /// </summary>
    public eITEM_STATE currentState = eITEM_STATE.INIT;
    public int currentIDX = -1;
    public FriendInvInfo? currentInfo;

    /// <summary>Shows the contact at <paramref name="index"/> in <paramref name="state"/>.</summary>
    public void SetItem(int index, FriendInvInfo contact, eITEM_STATE state)
    {
        ArgumentNullException.ThrowIfNull(contact);
        currentIDX = index;
        currentInfo = contact;
        SetState(state);
        if (profileImage != null)
        {
            // A contact without a picture address gets an empty one, so a reused row does not keep
            // the address of the contact before it.
            if (string.IsNullOrEmpty(contact.imageUrl))
                profileImage.ImageUrl = "";
            else
                profileImage.Load(contact.imageUrl, null);
        }
        if (nickName != null)
            UIUtil_0.LimitTextWidth(nickName, contact.nickName ?? "", NICKNAME_WIDTH);
        Recommend?.SetActive(contact.isMember);
    }

    /// <summary>The button text, its use and the marks of a state; nothing when the state is the one shown.</summary>
    public void SetState(eITEM_STATE state)
    {
        if (state == currentState)
            return;
        currentState = state;
        // One row of values a state: DONE gives the text 초대완료, an unusable button, the selected
        // mark on and the disabled mark off. The last arm serves NORMAL and states not named above
        // it.
        var (text, usable, selected, disabled) = state switch
        {
            eITEM_STATE.SELECTED => ("선택완료", true, true, false),
            eITEM_STATE.DISABLED => ("초대불가", false, false, true),
            eITEM_STATE.DONE => ("초대완료", false, true, false),
            _ => ("선택", true, false, false),
        };
        if (buttonText != null)
            buttonText.Text = text;
        if (selectButton != null)
            selectButton.Interactable = usable;
        selectedMark?.SetActive(selected);
        disabledMark?.SetActive(disabled);
    }

    public void OBB_ClickSelect()
    {
        // The two states form one pattern, so the null check covers both. A DISABLED or DONE row
        // does nothing even if this is called directly.
        if (currentInfo != null && currentState is eITEM_STATE.NORMAL or eITEM_STATE.SELECTED)
            popBase?.ClickItem(currentInfo, currentIDX, currentState);
    }
}
