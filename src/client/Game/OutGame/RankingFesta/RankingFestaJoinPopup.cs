/*
 * Invites the player to the festival with a countdown and up to two reward items. Each time the
 * popup is enabled, SetPopup reads the shared festival info afresh, and disabling it stops the
 * countdown. The OK button leads to the festival, through the channel scene's banner if one is
 * found and by a direct scene change otherwise.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival's join invitation: the time left and the top-rank rewards.</summary>
public class RankingFestaJoinPopup : SimpleBasePopup
{
    public TextLabel? remainTimeText;
    public RankingFestaRewardItem? rewardItemMoney;
    public RankingFestaRewardItem? rewardItemProfile;
    public RankingFestaCountdown countdown = new();

    protected override void OnEnable() => SetPopup();

    public void SetPopup()
    {
        // Both items start hidden, so rewards from an earlier showing do not linger when the goods
        // list is empty.
        FunctionUtil.SetSafeActive(rewardItemMoney?.Owner, false);
        FunctionUtil.SetSafeActive(rewardItemProfile?.Owner, false);
        var info = ChannelShared.Instance.rankingFestaInfo;
        countdown.Start(this, remainTimeText, info.statusInfo.switchSeconds, "", true);
        if (info.listRewardGoods.Count == 0)
            return;
        // One item serves all goods, so with several pictures the last one is shown.
        foreach (var goods in info.listRewardGoods)
        {
            if (string.IsNullOrEmpty(goods.imgUrl) || rewardItemProfile == null)
                continue;
            FunctionUtil.SetSafeActive(rewardItemProfile.Owner, true);
            rewardItemProfile.SetFrameReward(goods.imgUrl);
        }
        if (rewardItemMoney != null)
        {
            FunctionUtil.SetSafeActive(rewardItemMoney.Owner, true);
            rewardItemMoney.SetMoneyReward(info.rewardTopRankMoney, false);
        }
    }

    public void OBB_OnClickOK()
    {
        // The banner is searched for only on the channel scene; its own click handler then takes
        // over, and no sound or scene change is issued here.
        var banner = RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel ? EngineObject.FindOfType<RankingFestaBanner>() : null;
        if (banner != null)
        {
            banner.OnClick_Banner();
            ClosePopup();
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        RVTHandle.ChangeScene(pConst.Move.RankingFesta, false, []);
    }

    protected override void OnDisable() => countdown.Stop();
}
