/*
 * Holds the ladder board's parts and shared state and takes the taps made on it. A symbol tap goes
 * to the popup for a server draw, or in test mode straight to Start_MovePlayer, which stores the
 * slot and money and starts the ride. The ride calls LadderSetting for each new random ladder and
 * reads resultMoney when it ends. Closing the reward then resets the board through init in test
 * mode, or marks the result and closes the popup.
 */
using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The ladder's board: symbols, lines, rungs, slots and panels, its reset and its random set-up.</summary>
public class SadariPopup_Manager : Behavior
{
    [Serializable]
    public sealed class LineObject
    {
        public EngineObject? Line;
        public List<EngineObject> Verse = [];
    }

    public SadariPopup? sadariPopup;
    public SadariPopup_MovePlayer? scriptMovePlayer;
    public List<LineObject> lineVerse = [];
    public EngineObject? MoveLines;
    public EngineObject? preMoveLine;
    public HorizontalLayoutGroup? layoutPlayers;
    public List<SadariPopup_Player> PlayerCs = [];
    public List<SadariPopup_Bonus> BonusCs = [];
    public EngineObject? GameStartPanel;
    public EngineObject? FencePanel;
    public EngineObject? BlindPanel;
    public EngineObject? objToolTip;
    public EngineObject? objToolTip_Guide;
    public EngineObject? objToolTip_Probability;
    public SadariPopup_Reward? scriptReward;
    /// <summary>
    /// Test mode rides to this slot and ButtonClick_Bonus changes it; Start_MovePlayer overwrites
    /// it with the slot of each ride.
    /// </summary>
    public int resultNum = 1;
    public long resultMoney = 25_000_000_000;
    public bool isResult;
    /// <summary>
    /// Raised by the ride and lowered by init or by closing the reward, so it stays true while the
    /// result is being shown.
    /// </summary>
    public bool isStartMovePlayer;

    protected override void Start()
    {
        sadariPopup ??= GetComponent<SadariPopup>();
        init();
    }

    private bool Debug => sadariPopup is { IsTestPopupDebug: true };

    /// <summary>
    /// Undoes what a ride leaves behind: the hidden fence, the disabled layout, the drawn path, the
    /// symbol's copy under the marker and the chosen symbol's zero scale.
    /// </summary>
    public void init()
    {
        FencePanel?.SetActive(true);
        isStartMovePlayer = false;
        if (layoutPlayers != null)
            layoutPlayers.Enabled = true;
        foreach (var gap in lineVerse)
        {
            foreach (var rung in gap.Verse)
                rung.SetActive(false);
        }
        foreach (var parent in new[] { scriptMovePlayer?.movePlayer, MoveLines })
        {
            if (parent == null)
                continue;
            // Runs from the last child to the first, so a removal does not shift the indexes still
            // to come.
            for (var i = parent.Children.Count - 1; i >= 0; i--)
                parent.Children[i].DestroyNow();
        }
        preMoveLine?.SetActive(false);
        LadderSetting(false);
        GameStartPanel?.SetActive(true);
        objToolTip?.SetActive(false);
        scriptReward?.Owner.SetActive(false);
        foreach (var slot in BonusCs)
        {
            // Old triggers are dropped first, so one left pending by a ride cannot fire after the
            // new one.
            slot.animRun?.ResetAllTriggers();
            slot.animResult?.ResetAllTriggers();
            slot.animRun?.Owner.SetActive(true);
            slot.animRun?.SetTrigger("SadariBonus_Empty");
            slot.animResult?.Owner.SetActive(false);
            if (slot.button != null)
                slot.button.Interactable = true;
        }
        foreach (var player in PlayerCs)
        {
            player.Owner.SetActive(true);
            player.Owner.LocalScale = System.Numerics.Vector3.One;
            player.anim?.Owner.SetActive(true);
            player.anim?.ResetAllTriggers();
            player.anim?.SetTrigger(string.Format(CultureInfo.InvariantCulture, "SadariSymbolIcon_Loading_{0:D2}", player.playerNum));
            if (player.button != null)
                player.button.Interactable = true;
        }
    }

    /// <summary>Shows the lines, symbols and slots; with <paramref name="start"/> a random set of at least three rungs a gap.</summary>
    public void LadderSetting(bool start)
    {
        if (layoutPlayers != null)
            layoutPlayers.Enabled = true;
        for (var i = 0; i < PlayerCs.Count; i++)
        {
            // Line, symbol and slot share one index; PlayerCs sets the count and the shorter lists
            // are passed over.
            if (i < lineVerse.Count && lineVerse[i].Line is { } line)
            {
                line.SetActive(true);
                foreach (var box in line.GetComponentsInChildren<Box2DCollider>(includeInactive: true))
                    box.Enabled = true;
            }
            PlayerCs[i].Owner.SetActive(true);
            if (i < BonusCs.Count)
                BonusCs[i].Owner.SetActive(true);
        }
        if (!start)
            return;
        // Every rung is hidden first, because the draw below only switches rungs on and would
        // otherwise add to the previous ladder.
        foreach (var gap in lineVerse)
        {
            foreach (var rung in gap.Verse)
                rung.SetActive(false);
        }
        foreach (var gap in lineVerse)
        {
            var count = gap.Verse.Count;
            // With fewer than three rungs there is nothing to draw, so the gap shows all it has.
            if (count < 3)
            {
                foreach (var rung in gap.Verse)
                    rung.SetActive(true);
                continue;
            }
            // The upper bound is exclusive: a gap of 5 rungs shows 3, 4 or 5 of them.
            var n = Host.Random.Next(3, count + 1);
            // Picked rungs leave this copy, so none is picked twice and exactly n are shown, while
            // gap.Verse keeps its contents.
            var pool = gap.Verse.ToList();
            for (var k = 0; k < n; k++)
            {
                var pick = Host.Random.Next(pool.Count);
                pool[pick].SetActive(true);
                pool.RemoveAt(pick);
            }
        }
    }

    public void ButtonClick_Player(SadariPopup_Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (isStartMovePlayer)
            return;
        if (Debug)
            Start_MovePlayer(player, resultNum, resultMoney);
        else
            sadariPopup?.OnReq_Gacha(player);
    }

    public void Start_MovePlayer(SadariPopup_Player player, int result, long rewardMoney)
    {
        // Stored before the ride starts, since its end reads the money from here.
        resultNum = result;
        resultMoney = rewardMoney;
        if (scriptMovePlayer == null || player == null)
            return;
        scriptMovePlayer.StartMovePlayer(player, result);
    }

    public void ButtonClick_Bonus(EngineObject objBonus)
    {
        // The prefix "SadariBonus" is 11 characters long, so the slot's number begins at index 11.
        if (Debug && objBonus != null)
            resultNum = SadariPopup_Player.NumberAfter(objBonus.Name, 11);
    }

    public void ButtonClick_ToolTipOpen(EngineObject objButton)
    {
        // Any other name, or a null button, opens the guide.
        var probability = objButton?.Name == "BtnProbability";
        objToolTip?.SetActive(true);
        objToolTip_Guide?.SetActive(!probability);
        objToolTip_Probability?.SetActive(probability);
    }

    public void ButtonClick_ToolTipClose() => objToolTip?.SetActive(false);

    public void ButtonClick_Close()
    {
        if (DrawConfirm.InTestScene)
            init();
        else
            sadariPopup?.Close();
    }

    public void ButtonClick_RewardClose()
    {
        scriptReward?.Owner.SetActive(false);
        if (Debug)
        {
            init();
            return;
        }
        // Both are set before Close, which ignores the call while a ride is marked as running and
        // asks about giving up while isResult is false.
        isResult = true;
        isStartMovePlayer = false;
        sadariPopup?.Close();
    }
}
