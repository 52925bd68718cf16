/*
 * Hosts the festival's four tabs and guards the ranking tab. Awake hooks two callbacks into the
 * tab bar, and the first Update opens the tab remembered in RankingFestaShared. On a selection,
 * OnSelectTapBefore may refuse the move, and OnSelectedTap records the index of the tab that
 * opened. Because the index lives in the shared object and not in the scene, a newly built scene
 * can start from it.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival scene, a host of four tabs.</summary>
public class RankingFestaScene : RVTScene<RankingFestaScene>
{
    /// <summary>
    /// The values are the tab bar's own indexes and are compared with them by cast, so they must
    /// follow the bar's order.
    /// </summary>
    public enum TabIndex
    {
        Season = 0,
        Ranking = 1,
        FRAME = 2,
        SHOP = 3,
    }

    public const string UnrankedText = "게임을 한판 이상 진행하면,\n랭킹 페스타에 자동 참여 됩니다.\n순위 확인은 랭킹 페스타 진행 중에 가능합니다.";
    public const string EndedText = "랭킹 페스타 참가가 종료 되었습니다.\n순위 확인은 랭킹 페스타 진행 중에 가능합니다.";

    public GLKTab? outGameTap;
    /// <summary>
    /// Tells OnDestroy whether the scene is going away for a reload; the value is handed to the
    /// shared state's Clear.
    /// </summary>
    public bool reload;

    private bool _opened;

    protected override void Awake()
    {
        base.Awake();
        if (outGameTap == null)
            return;
        outGameTap.parentCallBack = OnSelectedTap;
        outGameTap.AddSelectBeforeEvent(OnSelectTapBefore);
    }

    protected override void Update()
    {
        if (_opened)
            return;
        // Set before the call, so the tab is opened on one frame only. By the first Update, Awake
        // has hooked the callbacks, so this opening passes through them as well.
        _opened = true;
        SetOpenTab();
    }

    protected override void OnDestroy()
    {
        RankingFestaShared.Instance.Clear(reload);
        base.OnDestroy();
    }

    public void SetOpenTab()
    {
        if (outGameTap == null)
            return;
        var stored = RankingFestaShared.Instance.selectedIndex;
        // The template may select a tab of its own: the bar is cleared so that the wanted one really opens.
        outGameTap.selectedIndex = -1;
        // An index of -1 means nothing is remembered and leads to tab 0; a stored 2 opens FRAME.
        outGameTap.OpenTab(stored.index == -1 || (stored.index == 0 && stored.subIndex == 0) ? 0 : stored.index);
    }

    public void OnSelectTapBefore(int index)
    {
        // The other tabs have no entry condition and go straight through.
        if (index == (int)TabIndex.Ranking)
            CheckSelectedTap();
    }

    /// <summary>The refusal of the ranking tab, or none when it may open.</summary>
    public static string? RankingRefusal()
    {
        var info = ChannelShared.Instance.rankingFestaInfo;
        // The status is tested first, so outside the running season even an unranked player gets
        // the ended text. A rank below 1 counts as unranked.
        if (info.statusInfo.curStatus != RankingFestaStatus.FESTA_IN_PROGRESS)
            return EndedText;
        return info.myCurRank < 1 ? UnrankedText : null;
    }

    public void CheckSelectedTap()
    {
        if (outGameTap == null || RankingRefusal() is not { } text)
            return;
        // This runs from the event before the selection, which is why clearing the flag can still
        // keep the bar on its present tab.
        outGameTap.isMoveTab = false;
        GlobalPopup_0.MessageBox(text, eGLK_POPUP_GOTO.NONE);
    }

    public void OnSelectedTap(GLKTabItem item)
    {
        if (outGameTap == null)
            return;
        RankingFestaShared.Instance.selectedIndex.index = item.Index;
        outGameTap.SetInfoLayoutPadding(item.Index == (int)TabIndex.Ranking ? 2 : 0);
    }

    public void ReloadRankingFesta()
    {
        // Has to be set before the scene change, because OnDestroy reads it while this scene is
        // being torn down.
        reload = true;
        RVTHandle.ChangeScene(pConst.Move.RankingFesta, true, []);
    }

    public void OBB_OnClickSeasonHelp() => SendAppTracking("button", "gameinfo");

    public static void SendAppTracking(string which, string what) => FestaTracking.Chart(which, what);

    public void OBB_OnClickExit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Sent before leaving, while the shared index still names the open tab. Tab 0 is reported
        // as chart, the others as reward.
        SendAppTracking(RankingFestaShared.Instance.selectedIndex.index == 0 ? "chart" : "reward", "exit");
        OnClickBackKey();
    }
}
