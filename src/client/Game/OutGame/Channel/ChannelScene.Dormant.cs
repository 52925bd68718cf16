/*
 * Holds four routines that each test one condition on the player's assets or the shared lobby
 * state and call OpenStepPopup when it is met. All of them open nothing without a popup list, and
 * each ends with a single yield whether or not a popup was opened.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

// The game's routines of former chain steps; the driver never runs them (no step value names them).
public partial class ChannelScene
{
    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsMarbleOver()
    {
        var asset = GameData_0.assetInfo;
        // Reaching the limit exactly already counts as over. Both sides are compared as float, so
        // large amounts that differ by only a few units can compare as equal.
        if ((float)asset.ownChipMarbleLimit <= (float)asset.curChipMarble)
        {
            // The amount is saved before the popup list is checked, so it is recorded even when
            // nothing opens.
            UserDefault.SetLong(UserDefault.eKEY_LONG.EXT_MARBLE, asset.curChipMarble);
            UserDefault.Save();
            if (hasPopupList)
                OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsSafeAutoPopup()
    {
        if (ChannelShared.Instance.changeSafeMoney != 0 && hasPopupList)
            OpenStepPopup();
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsAllinCare()
    {
        var bonus = GameData_0.userInfo.periodBonusEffInfo;
        if (GameData_0.assetInfo.currMoney == 0 && bonus != null)
        {
            // Without a key containing "allin" this yields a default pair whose Value is null,
            // which the next test relies on.
            var allin = bonus.FirstOrDefault(b => b.Key.Contains("allin", StringComparison.Ordinal));
            if (allin.Value != null && allin.Value.ReadInt("remain_cnt") >= 1 && hasPopupList)
                OpenStepPopup();
        }
        yield return null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "the game's routine of a former chain step: no step value names it")]
    private IEnumerator IsAllinCareMinReward()
    {
        // The pattern also rejects null.
        if (ChannelShared.Instance.allinCareMinRewardInfo is { Count: > 0 } && hasPopupList)
            OpenStepPopup();
        yield return null;
    }
}
