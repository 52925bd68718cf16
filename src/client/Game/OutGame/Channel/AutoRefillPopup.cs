using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's free-refill offer: its texts and, when the lobby marks events for it, one event banner.</summary>
public class AutoRefillPopup : AutoRefillPopup_0
{
    public const string NoRefillText = "오늘의 무료리필을 모두 사용했습니다.\n리필 횟수는 섯다/포커 통합하여 제공되며\n매일 자정에 재충전 됩니다.";
    public const string RefillText = "무료 리필 <color=#c50000>{0}</color>를 받으시겠습니까?\n(섯다/포커 통합 <color=#c50000>{1}회</color> 남음)";

    public TextLabel? okButtonLabel;
    public EngineObject? bannerObj;
    /// <summary>The banner picture's address; the picture itself is drawn by the platform.</summary>
    public string bannelImg = "";
    public ChannelEventInfo? selectInfo;

    public override void Init()
    {
        base.Init();
        var user = GameData_0.userInfo;
        if (user.freeRefillCount < 1)
        {
            SetCenterText(NoRefillText);
        }
        else
        {
            var money = GLK.Util.Instance.getDivMoneyString(user.freeRefillMoney, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
            SetCenterText(string.Format(System.Globalization.CultureInfo.CurrentCulture, RefillText, money, user.freeRefillCount));
            if (okButtonLabel != null)
                okButtonLabel.Text = "좋아요!";
        }
        var events = ChannelShared.Instance.refillPopupEventInfoList;
        if (events.Count == 0)
        {
            layout?.SetActive(true);
            bannerObj?.SetActive(false);
            return;
        }
        layout?.SetActive(false);
        bannerObj?.SetActive(true);
        selectInfo = ChooseEvent(events, EngineHost.Current.Random);
        bannelImg = selectInfo?.imgUrl ?? "";
    }

    private void SetCenterText(string text)
    {
        if (centerMsgLabel != null)
            centerMsgLabel.Text = text;
    }

    /// <summary>
    /// One of the events sharing the lowest non-zero order number met first (and those of order 0
    /// met before it), each as likely as the others.
    /// </summary>
    public static ChannelEventInfo? ChooseEvent(IReadOnlyList<ChannelEventInfo> events, Random random)
    {
        var candidates = new List<ChannelEventInfo>();
        var order = 0;
        foreach (var info in events.OrderBy(e => e.orderNumber))
        {
            if (order == 0)
                order = info.orderNumber;
            if (info.orderNumber == order)
                candidates.Add(info);
        }
        return candidates.Count == 0 ? null : candidates[random.Next(candidates.Count)];
    }

    public void OBB_OnClickEvent()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelScene.Instance?.OnEventClick(selectInfo, "", false);
    }
}
