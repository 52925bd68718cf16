/*
 * Links the ladder board to the server: a symbol tap passed on by the manager becomes a request,
 * and the answer becomes a slot and an amount handed back to the manager for the ride. Whether a
 * ride is running or finished is read from the manager, and that decides if closing is ignored,
 * asks first or goes ahead.
 */
using System.Globalization;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The ladder game: a tapped symbol asks the server for the prize's slot, then the board rides to it.</summary>
public class SadariPopup : DrawGamePopup
{
    public SadariPopup_Manager? sadariPopupManager;
    public SadariPopup_Player? playerButton;

    protected override void OnEnable() => testPopupDebug?.SetActive(IsTestPopupDebug);

    /// <summary>The slot of a prize name, first match; anything else is slot 1.</summary>
    public static int SlotOf(string goodsName)
    {
        goodsName ??= "";
        for (var slot = 1; slot <= 5; slot++)
        {
            // Searching upwards from 1 means that a name holding both 2% and 4% gives 2; 3% alone
            // gives 3.
            if (goodsName.Contains(slot.ToString(CultureInfo.InvariantCulture) + "%", StringComparison.Ordinal))
                return slot;
        }
        return 1;
    }

    /// <summary>
    /// True from a sent request until its answer arrives, so further taps in between send nothing.
    /// </summary>
    private bool _requesting;

    public void OnReq_Gacha(SadariPopup_Player player)
    {
        if (_requesting)
            return;
        playerButton = player;
        if (!RVTHandle_0.IsConnected)
            return;
        _requesting = true;
        rvtHandle.ReqBusinessContentsJson("event/gacha/ghost_leg", null, OnRecvGhostLegApply, true);
    }

    public void OnRecvGhostLegApply(string url, string json)
    {
        _requesting = false;
        var result = DrawReward.ReadResult(json);
        var code = result.ReadInt("result");
        if (code < 1)
        {
            // Marks the result as settled first, so the Close below passes CheckResult without
            // asking; no ride has been started for this answer.
            if (sadariPopupManager != null)
                sadariPopupManager.isResult = true;
            Close();
            GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, "사다리 타기에 실패했습니다. [{0}]", code), eGLK_POPUP_GOTO.NONE);
            return;
        }
        if (sadariPopupManager != null && playerButton != null)
            sadariPopupManager.Start_MovePlayer(playerButton, SlotOf(result.GetString("goods_name")), result.ReadLong("reward_money"));
    }

    public void Close()
    {
        if (sadariPopupManager is { isStartMovePlayer: true } || !CheckResult())
            return;
        DrawConfirm.CloseAndReload(this);
    }

    /// <summary>
    /// True only once the manager has a result; otherwise false, with the give-up question opened
    /// if a catalogue is found.
    /// </summary>
    public bool CheckResult()
    {
        if (sadariPopupManager is { isResult: true })
            return true;
        if (DrawConfirm.FindCatalogue() is not { } catalogue)
            return false;
        DrawConfirm.AskToGiveUp(catalogue, this, "사다리 타기 취소 안내", "사다리 타기를 취소하시겠습니까?", "사다리 타기 취소시 보너스 머니를 받을 수\n없으며 응모기회는 소멸됩니다.");
        return false;
    }

    public override void OnClickBackKey()
    {
        if (sadariPopupManager?.objToolTip is { ActiveSelf: true } tip)
        {
            tip.SetActive(false);
            return;
        }
        if (sadariPopupManager is { isStartMovePlayer: true })
            return;
        if (CheckResult())
            base.OnClickBackKey();
    }
}
