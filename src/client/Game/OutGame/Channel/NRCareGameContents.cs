using System.Collections;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The care popup's game tab: one press enters a room of the cheapest normal channel of the rule.</summary>
public sealed class NRCareGameContents : NRCareContents
{
    public const string NoChannelText = "입장 가능한 채널이 없습니다.\n팝업을 닫은 후 채널을\n선택해주세요.";

    public float gameMenuInterval = 0.2f;

    /// <summary>The object holding the game entries.</summary>
    public EngineObject? content;

    public override void UpdateUI(float interval)
    {
        gameMenuInterval = interval;
        StopAllRoutines();
        StartRoutine(ShowEntries());
    }

    // The entries come in one after another.
    private IEnumerator ShowEntries()
    {
        var entries = content?.GetComponentsInChildren<NRCareGameItem>(true) ?? [];
        foreach (var entry in entries)
            entry.Owner.SetActive(false);
        foreach (var entry in entries)
        {
            entry.Owner.SetActive(true);
            yield return new WaitSeconds(gameMenuInterval);
        }
    }

    public void OBB_OnClickButton_2CARD()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        EnterGameRoom(eSD_GAME_RULE.SD_GAME_RULE_2CARD);
    }

    public void OBB_OnClickButton_3CARD()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        EnterGameRoom(eSD_GAME_RULE.SD_GAME_RULE_3CARD);
    }

    public void OBB_OnBtnGuideClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.GAME_RULE, false, "");
    }

    /// <summary>The joinable, active channel with the smallest entry of the rule, free and friend channels passed over; the first on a tie.</summary>
    public static ChannelInfo? ChooseChannel(eSD_GAME_RULE rule)
    {
        ChannelInfo? best = null;
        foreach (var channel in ChannelShared.GetChannelList((int)rule) ?? [])
        {
            if (channel.IsFree || channel.IsFriend || !channel.isCanJoin || !channel.isChannelActive)
                continue;
            if (best == null || channel.joinMinMoney < best.joinMinMoney)
                best = channel;
        }
        return best;
    }

    public void EnterGameRoom(eSD_GAME_RULE rule)
    {
        if (ChooseChannel(rule) is not { } channel)
        {
            GlobalPopup_0.MessageBox(NoChannelText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        NRCareShared.Instance.Clear();
        var shared = ChannelShared.Instance;
        shared.gameRule = rule;
        ChannelItem.PrepareNormalRoom(channel);
        GameData_0.categoryInfo.gameType = (int)channel.gameInfoSrl;
        shared.ChannelJoin(channel, false, false);
    }
}
