/*
 * Fills and times one seat's record card. Show checks that somebody sits there, writes the texts,
 * sets up the purge button and starts the 3 s timer that ends in OBB_Hide; a second Show starts
 * the wait again. A click on the button goes to OBB_PurgeClick, which sends a request if the rules
 * allow it and closes the card. Both look the player up in InGameShared by seat, so the card keeps
 * no player of its own.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// A seat's record card at this table, shown for 3 s; for the room owner it carries the button
/// that reserves or cancels the expulsion of that player.
/// </summary>
public class RecordPanel : Behavior
{
    public const string WIN_LOSE = "현재 {0}승 {1}패 ({2}연승 중)";
    public const string WIN_RATE = "승률 {0,0:N2}% / 총 승률 {1,0:N2}%";
    public const string CURRENT_MONEY = "현재 {0}";
    public const string MAX_MONEY = "최대 +{0}";
    public const string MADE_WIN_RATE = "메이드승률 : {0,0:N2}%";
    public const string ALLIN_COUNT = "올인시킨 횟수 : {0}회";
    public const string PURGE_RESERVE = "강퇴예약";
    public const string PURGE_CANCEL = "강퇴취소";
    public const float SHOW_TIME = 3.0f;

    public int seat;
    public EngineObject? purgeObj;
    public Button? purgeButton;
    public Image? purgeBg;
    public TextLabel? purgeText;
    public Rgba purgeReserve = Rgba.White;
    public Rgba purgeCancel = Rgba.White;
    public Rgba purgeBgDisable = Rgba.White;
    public Rgba purgeTextEnable = Rgba.White;
    public Rgba purgeTextDisable = Rgba.White;
    public TextLabel? winLose;
    public TextLabel? winRate;
    public TextLabel? currentMoney;
    public TextLabel? maxMoney;
    public TextLabel? madeWinRate;
    public TextLabel? allinCount;
    /// <summary>
    /// Kept in step with the object by Show and OBB_Hide; UserRecord.Toggle reads it to choose
    /// between them.
    /// </summary>
    public bool isShow;

    /// <summary>
    /// A player entry alone is not enough: one with NULL_GSN counts as an empty seat.
    /// </summary>
    private static bool seated(PlayerInfo? record) => record != null && record.GetGSN() != Definition.NULL_GSN;

    public void Show()
    {
        var record = InGameShared.Instance.GetPlayerBySeat(seat);
        if (!seated(record))
            return;
        Owner.SetActive(true);
        UpdateRecord(record!);
        SetPurgeButton(record!);
        CancelInvoke(nameof(OBB_Hide));
        Invoke(nameof(OBB_Hide), SHOW_TIME);
        isShow = true;
    }

    private static string format(string pattern, params object[] args) => string.Format(CultureInfo.CurrentCulture, pattern, args);

    private static string money(long amount) => TableMoney.Text(amount, 2, true);

    public void UpdateRecord(PlayerInfo pInfo)
    {
        // Only a total above zero gets a plus in front; 0 stays as the formatter writes it.
        var p = pInfo.profile;
        set(winLose, format(WIN_LOSE, p.Win, p.Lose, p.SuccessiveWin));
        set(winRate, format(WIN_RATE, p.WinPercent, p.TotalWinPercent));
        set(currentMoney, format(CURRENT_MONEY, (p.TotalTakeMoney > 0 ? "+" : "") + money(p.TotalTakeMoney)));
        set(maxMoney, format(MAX_MONEY, money(p.MaxTakeMoney)));
        set(madeWinRate, format(MADE_WIN_RATE, p.JokboPercent));
        set(allinCount, format(ALLIN_COUNT, p.AllinCnt));
    }

    private static void set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    private static bool ownIsOwner
    {
        get
        {
            var owner = InGameShared.Instance.ownerGSN;
            // Without the first test, a room with no owner would match a client whose own number
            // is NULL_GSN too.
            return owner != Definition.NULL_GSN && owner == TableMoney.MyGsn;
        }
    }

    public void SetPurgeButton(PlayerInfo pInfo)
    {
        // Seat 0 gets no button, even when the player is the owner; OBB_PurgeClick keeps the same
        // rule.
        if (!ownIsOwner || seat == 0)
        {
            purgeObj?.SetActive(false);
            return;
        }
        purgeObj?.SetActive(true);
        // Undoes the lock that an earlier call may have left when no requests remained.
        if (purgeButton != null)
            purgeButton.Interactable = true;
        if (pInfo.ownerPurgeState != (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED)
        {
            set(purgeText, PURGE_RESERVE);
            // Only a new reservation depends on the remaining count; a reserved player can be
            // cancelled at 0 as well.
            var left = InGameShared.Instance.remainOwnerPurgeCnt > 0;
            paint(left ? purgeTextEnable : purgeTextDisable, left ? purgeReserve : purgeBgDisable);
            if (!left && purgeButton != null)
                purgeButton.Interactable = false;
        }
        else
        {
            set(purgeText, PURGE_CANCEL);
            paint(purgeTextEnable, purgeCancel);
        }
    }

    private void paint(Rgba text, Rgba background)
    {
        if (purgeText != null)
            purgeText.Color = text;
        if (purgeBg != null)
            purgeBg.Color = background;
    }

    /// <summary>One expulsion request a click, and only one the owner may still make (a cancel always).</summary>
    public void OBB_PurgeClick()
    {
        var record = InGameShared.Instance.GetPlayerBySeat(seat);
        if (!seated(record))
            return;
        // The state is read afresh, as it may have changed since the button was drawn: at a
        // remaining count of 0, a click sends something only if the player is reserved.
        var reserved = record!.ownerPurgeState == (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED;
        if (ownIsOwner && seat != 0 && (reserved || InGameShared.Instance.remainOwnerPurgeCnt > 0))
            TableMoney.Sender?.SendOwnerPurge(record.GetGSN());
        OBB_Hide();
    }

    public void OBB_Hide()
    {
        CancelInvoke(nameof(OBB_Hide));
        isShow = false;
        Owner.SetActive(false);
    }
}
