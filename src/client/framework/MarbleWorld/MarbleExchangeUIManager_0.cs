/*
 * Shows the exchange's bracket rows and keeps Dori talking. MarbleExchangeIntro is the entry,
 * called once the shared table is filled: it fills the rows, greets, and starts a routine that
 * waits five seconds and hands over to the endless tip loop. SetRewardInfo also stores the
 * player's bracket in the shared record, where the scene's money checks read it.
 */
using System.Collections;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The bracket rows around the player's level and Dori's greeting and endless tips.</summary>
public abstract class MarbleExchangeUIManager_0 : Behavior
{
    public List<MarbleExchangeReward> rewardList = [];
    public MarbleExchangeDoriText? doriText;
    public MarbleExchangeAnimationManager? animationManager;

    public void MarbleExchangeIntro()
    {
        SetRewardInfo();
        doriText?.SetDoriTell(MarbleExchangeConst.DORI_INTRO);
        animationManager?.PlayAnimation(eMARBLE_EXCHANGE_ANIMATION_STATE.DORI_HI);
        animationManager?.SetRandomNangyiAnimationIndex();
        animationManager?.PlayAnimation(eMARBLE_EXCHANGE_ANIMATION_STATE.NANGYI);
        StartRoutine(OnMarbleExchangeIntroEnd(5.0f));
    }

    public IEnumerator OnMarbleExchangeIntroEnd(float seconds)
    {
        yield return new WaitSeconds(seconds);
        StartRoutine(DoriLoop(5.0f));
    }

    public IEnumerator DoriLoop(float seconds)
    {
        for (var index = 0; ; index++)
        {
            animationManager?.PlayAnimation(eMARBLE_EXCHANGE_ANIMATION_STATE.DORI_NUM);
            animationManager?.PlayAnimation(eMARBLE_EXCHANGE_ANIMATION_STATE.NANGYI);
            // The remainder wraps the tips: with 4 of them, index 5 shows tip 1.
            doriText?.SetDoriTell(MarbleExchangeConst.DORI_TIP[index % MarbleExchangeConst.DORI_TIP.Length]);
            yield return new WaitSeconds(seconds);
        }
    }

    /// <summary>The index of the player's bracket; a player below the first bracket keeps <paramref name="previous"/>.</summary>
    public static int FindIndex(IReadOnlyList<LevelMarbleExchangeInfo> table, int level, int previous)
    {
        ArgumentNullException.ThrowIfNull(table);
        // Needs the table in rising level order, as the scan stops at the first level above the
        // player's. With levels 1, 10 and 20, a level 15 player gets index 1.
        var index = previous;
        for (var i = 0; i < table.Count; i++)
        {
            if (level < table[i].level)
                break;
            index = i;
        }
        return index;
    }

    public void SetRewardInfo()
    {
        var shared = MarbleExchangeShared.Instance;
        var table = shared.levelMarbleExchangeInfo;
        var level = GameData_0.userInfo.level;
        shared.myIndex = FindIndex(table, level, shared.myIndex);
        var my = shared.myIndex;
        if (my > 0 && my - 1 < table.Count && rewardList.Count > 0)
            rewardList[0].SetReward(table[my - 1].level, table[my - 1].changeMoney, false);
        // The middle row shows the player's own level, not the bracket's starting level.
        if (rewardList.Count > 1)
            rewardList[1].SetReward(level, my < table.Count ? table[my].changeMoney : 0, true);
        for (var r = 2; r <= 4 && r < rewardList.Count; r++)
        {
            // Row r shows entry my + r - 1. With my = 1 and three entries, row 2 shows entry 2 and
            // row 3 ends the loop.
            if (table.Count < my + r)
                break;
            var entry = table[my + r - 1];
            rewardList[r].SetReward(entry.level, entry.changeMoney, false);
        }
    }
}
