/*
 * Writes the texts of the plus-minus button panel from the scene's shared state. SetDiaChanceText
 * picks ticket count and chance price from the loaded rules, or from fixed values while there are
 * none, and words them for the build's currency. SetPlayCountText shows the plays left today and
 * fits the background to the text; the calculator calls it on new rules and after each start.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's button panel: its chance texts follow the rules and the build's currency, and it shows the day's play count.</summary>
public class PlusMinusButton : PlusMinusButton_0
{
    /// <summary>
    /// PlusMinusPanelBuilder sets these three fields. SetPlayCountText does nothing unless all of
    /// them are present.
    /// </summary>
    public EngineObject? playCount;
    public TextLabel? playCountText;
    public EngineObject? playCountBg;

    protected override PlusMinusShared_0 Shared => PlusMinusShared.Instance;

    public override void ShowStartButton(bool bShow) => base.ShowStartButton(bShow);

    public override void DiaChance() => base.DiaChance();

    public override void SetDiaChanceText()
    {
        var pc = GLK_Environment_0.isLumoraStorePC;
        if (diaChanceBtnText != null)
            diaChanceBtnText.Text = pc ? "캐쉬 찬스" : "루비 찬스";
        var shared = Shared;
        long tickets, prefix, tip;
        if (shared.HasValidGameInfo())
        {
            // Rule 1 is the play with the chance, rule 0 the one without. The tip quotes rule 1's
            // price in both cases, so it tells what switching the chance on would cost.
            var p = shared.gameInfoList[1].rubyDiaChanceCost;
            (tickets, prefix, tip) = shared.bRubyDiaChance
                ? (shared.gameInfoList[1].ticketCnt, p, p)
                : (shared.gameInfoList[0].ticketCnt, shared.gameInfoList[0].rubyDiaChanceCost, p);
        }
        else
        {
            // Without valid rules the text still needs numbers: 20 tickets, and a price of 100 on
            // the PC store build or 1 elsewhere. The prefix is 0 while the chance is off, which
            // drops it below.
            tip = pc ? 100 : 1;
            tickets = 20;
            prefix = shared.bRubyDiaChance ? tip : 0;
        }
        var (word, unit) = pc ? ("캐쉬", "원") : ("루비", "개");
        if (diaChanceText != null)
        {
            var cost = string.Format(CultureInfo.InvariantCulture, "{0}{1}개 차감", "티켓", tickets);
            diaChanceText.Text = cost;
            diaChanceText.FontSize = 24;
            // With 20 tickets and a ruby price of 1 the text reads "루비1개+티켓20개 차감" in the smaller
            // size 22. A prefix of 0 leaves "티켓20개 차감" at 24.
            if (prefix >= 1)
            {
                diaChanceText.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}+", word, prefix, unit) + cost;
                diaChanceText.FontSize = 22;
            }
        }
        if (diaChanceTipText != null)
            diaChanceTipText.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}{3}", word, tip, unit, " <color=#000000FF>추가시</color>");
    }

    public void SetPlayCountText()
    {
        if (playCount == null || playCountText == null || playCountBg == null)
            return;
        playCount.SetActive(true);
        var before = playCountText.Text;
        // The old width must be taken before the text changes, because the resize below works with
        // the difference.
        var oldWidth = playCountText.PreferredWidth;
        var shared = Shared;
        playCountText.Text = $"<color=#f9cc8c>오늘 남은 횟수</color> {shared.remainCnt}/{shared.maxCnt}";
        if (playCountText.Text == before)
            return;
        var rect = playCountBg.GetComponent<UiRect>();
        // Adds only the change in text width, which keeps the margin around it. A background of
        // 200 becomes 190 when the text shrinks from 120 to 110.
        if (rect != null)
            rect.SizeDelta = rect.SizeDelta with { X = rect.SizeDelta.X + playCountText.PreferredWidth - oldWidth };
    }
}
