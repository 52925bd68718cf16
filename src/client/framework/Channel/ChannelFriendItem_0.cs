/*
 * Draws one friend in the lobby list and sends that friend a marble gift. The table view fills the
 * row through SetChannelFriendItemInfo; a click on the gift button either sends a request,
 * answered in OnRecvGiftSend, or opens the limit popup. An accepted gift raises the count shared
 * through ChannelShared, and Disable turns the button off both on the row and in the list's entry,
 * so the two stay in step.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>A friend row of the lobby list: names, online mark, picture and the marble gift button.</summary>
public class ChannelFriendItem_0 : GLKTableViewItem
{
    public ImageDownload? imageObj;
    public TextLabel? labelNickName;
    public TextLabel? labelRealName;
    public TextLabel? labelWinLose;
    public EngineObject? ObjOnline;
    public EngineObject? objOffline;
    public EngineObject? btnMarble;
    public EngineObject? btnMarbleDisable;
    public float nickNameMaxWidth = 200;
    public float realNameMaxWidth = 100;
    public int index;
    public friendInfo? info;
    public ChannelFriendList? channelFriendList;

    /// <summary>The row animations played, last one last (the layout's animator plays them).</summary>
    public readonly List<string> playedAnimations = new();

    protected readonly LMHandle lmHandle = new();

    /// <summary>
    /// A null friend leaves the row as it was, index included. Otherwise index must be the entry's
    /// position in friendInfoList, because Disable later writes to that position.
    /// </summary>
    public virtual void SetChannelFriendItemInfo(int index, friendInfo? info, FRIEND_STATE state, bool isSendMarbleEnable)
    {
        if (info == null)
            return;
        this.index = index;
        this.info = info;
        if (labelNickName != null)
            UIUtil_0.LimitTextWidth(labelNickName, info.NickName ?? "", nickNameMaxWidth);
        if (labelRealName != null)
        {
            if (string.IsNullOrEmpty(info.RealName))
                labelRealName.Text = "";
            else
            {
                // The name is cut to the width first and the brackets are added afterwards, so
                // they are not counted in realNameMaxWidth.
                UIUtil_0.LimitTextWidth(labelRealName, info.RealName, realNameMaxWidth);
                labelRealName.Text = "(" + labelRealName.Text + ")";
            }
        }
        // Being in a room counts as online; any other state shows the offline mark.
        var online = state is FRIEND_STATE.OnLine or FRIEND_STATE.OnLineInRoom;
        ObjOnline?.SetActive(online);
        objOffline?.SetActive(!online);
        if (imageObj != null && !string.IsNullOrEmpty(info.ProfileURL))
            imageObj.Load(info.ProfileURL, null);
        btnMarble?.SetActive(isSendMarbleEnable);
        btnMarbleDisable?.SetActive(!isSendMarbleEnable);
    }

    /// <summary>Sends the marble gift while today's count is below the maximum, else opens the limit popup.</summary>
    public void OBB_OnClickGetBtn()
    {
        if (info == null)
            return;
        var shared = ChannelShared.Instance;
        // With a maximum of 10, a count of 9 still sends and a count of 10 opens the popup, which
        // gets the maximum as its text.
        if (shared.sendFriendGiftCount < shared.MaxSendFriendGiftCount)
            lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_GIFT_SEND(info.Gsn, ChannelFriendList_0.MARBLE_GIFT_ID), pConst.LMPlus.LM_REQ_GIFT_SEND_PARAM("N"),
                LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecvGiftSend);
        else
            channelFriendList?.channelPopupList?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFriendSendMarbleOver,
                shared.MaxSendFriendGiftCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnRecvGiftSend(string json, bool success)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FI0002", "LM에서 받은 구슬선물보내기 응답 Deserialize 실패");
        // An answer without response_code reads as -1, matches no case and leaves the button as it
        // is.
        switch (doc!.ReadLong("response_code", -1))
        {
            case 0:
                {
                    var value = doc.GetDictionary("value");
                    GlobalPopup_0.AssertToIntro(value != null, "FI0004", "LM에서 받은 구슬선물보내기 응답 Value is null");
                    // Counted here, on the accepted answer and not on the click, so a refused gift
                    // does not use up one of the day's sends.
                    ChannelShared.Instance.sendFriendGiftCount++;
                    if (GLK_Environment_0.isSorimo && !string.IsNullOrEmpty(info?.Email))
                        ExternFriendManager.Instance.SendGiftMessage(info.Email);
                    Disable(ChannelFriendList_0.SEND_ANIMATION);
                    break;
                }
            case 300:
                {
                    var value = doc.GetDictionary("value");
                    GlobalPopup_0.AssertToIntro(value != null, "FI0005", "LM에서 받은 구슬선물보내기 응답 Value is null");
                    GlobalPopup_0.AssertToIntro(value!.HasKey("result_code"), "FI0006", "LM에서 받은 구슬선물보내기 응답 result_code is null");
                    var result = value.GetString("result_code");
                    GlobalPopup_0.AssertToIntro(result != "200", "FI0007", "LM에서 받은 구슬선물보내기 실패 result_code 200");
                    // The friend already had a gift: the button goes off as after a send, but the
                    // day's count is not raised.
                    if (result == ChannelFriendList_0.ALREADY_SENT)
                        Disable(ChannelFriendList_0.ALREADY_SEND_ANIMATION);
                    break;
                }
        }
    }

    private void Disable(string animation)
    {
        playedAnimations.Add(animation);
        btnMarble?.SetActive(false);
        btnMarbleDisable?.SetActive(true);
        // Cells are filled from the list's entries, so without this the next UpdateCell for the
        // row would switch the button on again. The bounds test covers a list replaced by a
        // shorter one since the row was filled.
        if (channelFriendList != null && index >= 0 && index < channelFriendList.friendInfoList.Count)
            channelFriendList.friendInfoList[index].isSendMarbleEnable = false;
    }
}
