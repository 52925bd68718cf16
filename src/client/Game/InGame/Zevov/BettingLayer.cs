/*
 * Maps each bet kind to a button and switches the buttons on and off as betting moves round the
 * table. InitBetButton has to run first, since the enabling, disabling and showing code works
 * through mBetDic. A bet notification leads to UpdateBettingTurn, which clears the row and then
 * enables the allowed bets if the turn is the player's own. OBB_Betting sends the chosen bet, and
 * the end of a betting cycle clears the row again.
 */
using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The row of bet buttons under the table: on the own turn exactly the bets the server allows light
/// up (with their amounts on phones); a tap sends the bet and disables the row at once.
/// </summary>
public class BettingLayer : InGameLayer<BettingLayer>
{
    public List<BetButton> betList = new();
    public List<BetButton> betPCList = new();
    /// <summary>
    /// Keyed by single bet bit; on phones the check and call keys lead to the same button.
    /// </summary>
    public readonly OrderedDictionary<int, BetButton> mBetDic = new();

    private static bool isPC => GLK_Environment_0.isLumoraStorePC;

    public void OBB_Awake() => InitBetButton();

    public void InitBetButton()
    {
        mBetDic.Clear();
        var layout = isPC ? BetRules.PcLayout : BetRules.PhoneLayout;
        var list = isPC ? betPCList : betList;
        foreach (var other in isPC ? betList : betPCList)
            other.Owner.SetActive(false);
        // Layout and list are paired by position, and the shorter one ends the loop, so the order
        // of the buttons in the list matters.
        for (var i = 0; i < layout.Length && i < list.Count; i++)
        {
            var button = list[i];
            button.Owner.SetActive(true);
            button.betType = (int)layout[i];
            mBetDic[(int)layout[i]] = button;
            if (!isPC && i == BetRules.PHONE_CALL_POSITION)
            {
                button.betType = (int)eSD_BET_MASK.BET_CHECK;
                mBetDic[(int)eSD_BET_MASK.BET_CHECK] = button;
            }
        }
        BetDisable();
    }

    public void BetDisable()
    {
        foreach (var (bet, button) in mBetDic)
        {
            // On phones the shared button goes back to call whenever the row is cleared;
            // SetBetEnabled turns it into check when that bit is allowed.
            if (!isPC && bet is (int)eSD_BET_MASK.BET_CHECK or (int)eSD_BET_MASK.BET_CALL)
                button.betType = (int)eSD_BET_MASK.BET_CALL;
            button.betEnabled = false;
            if (!isPC)
                button.HideBetMoney();
        }
    }

    public void UpdateBettingTurn(float pBetTime)
    {
        var seats = UserInfoLayer.Instance;
        var shared = InGameShared.Instance;
        if (seats != null)
            seats.showTurn = true;
        var turnPanel = seats?.GetUserInfo(shared.betInfo.betGSN);
        // A negative time updates the row without starting the seat's timer.
        if (turnPanel != null && pBetTime >= 0)
            EffectLayer.Instance?.StartBetTimer(turnPanel.seat, pBetTime);
        BetDisable();
        if (TableMoney.MyGsn != shared.betInfo.betGSN)
            return;
        // A mask of 69 (1 + 4 + 64) enables fold, call and half; bits come in rising order, so if
        // check and call were both set the phone button would end as call.
        foreach (var bit in BetRules.Bits(shared.betInfo.betType))
            SetBetEnabled(bit);
        TableSound.Sfx("SfxMyTurn");
    }

    public void SetBetEnabled(int betType)
    {
        if (!mBetDic.TryGetValue(betType, out var button))
            return;
        button.betType = betType;
        button.betEnabled = true;
        if (!isPC)
            button.ShowBetMoney();
    }

    public void Show()
    {
        if (!isPC)
            return;
        foreach (var button in mBetDic.Values)
            button.Owner.SetActive(true);
    }

    public void Hide()
    {
        if (!isPC)
            return;
        foreach (var button in mBetDic.Values)
            button.Owner.SetActive(false);
    }

    /// <summary>The buttons' click handler; the first click disables the row, so a second one sends nothing.</summary>
    public void OBB_Betting(BetButton pButton)
    {
        if (pButton == null || !pButton.betEnabled)
            return;
        // Read and sent before BetDisable, which would turn a phone's check into call.
        var bet = pButton.betType;
        TableMoney.Sender?.SendReqBetting(bet);
        BetDisable();
    }

    public void OBB_RecvNtfBetting() => UpdateBettingTurn(InGameShared.Instance.limitTime);

    public void OBB_RecvNtfBetCycleEnd()
    {
        BetDisable();
        PotBoardLayer.Instance?.UpdatePotMoney(0);
        EffectLayer.Instance?.StopBetNoti();
        UserInfoLayer.Instance?.BetCycleEnd();
    }

    /// <summary>The enabled buttons with their amounts, as the player sees them ("콜 1만").</summary>
    public List<string> EnabledTexts()
    {
        var texts = new List<string>();
        // Distinct keeps the shared phone button from being listed twice.
        foreach (var button in mBetDic.Values.Distinct())
        {
            if (!button.betEnabled)
                continue;
            var label = BetRules.Label(button.betType);
            var amount = button.CurrentAmount();
            texts.Add(amount == null ? label : label + " " + TableMoney.Text(amount.Value, 2));
        }
        return texts;
    }
}
