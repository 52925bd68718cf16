/*
 * Draws the festival banner from the shared RankingFestaInfo and decides where a tap on it leads.
 * SetRankingFestaBanner draws the rank first, then the season status picks the countdown or the
 * ready label and, outside the season, covers the rank again. Redraws share one countdown, which
 * is stopped in the ready state and when the banner is destroyed. Describe reads the objects on
 * screen, not the record, so it tells what the last draw left visible.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The lobby's festival banner: the player's rank as a medal, a badge or a plain number, the time
/// left, a dimmed ready state and the reward glow. Redrawn after every lobby answer.
/// </summary>
public class RankingFestaBanner : Behavior
{
    public const string InProgressPrefix = "진행 중";
    public const string NextSeasonPrefix = "다음 시즌";
    public const string TallyingText = "랭킹 페스타 순위를 집계하는 중입니다.\n잠시 후 다시 시도해주세요.";
    public const string TrackingWhich = "rankingfesta";

    /// <summary>
    /// The order matters: index 0 is the badge without a rank, 1 to 3 are the medals, and the last
    /// entry is the badge behind the numbers 4 to 99.
    /// </summary>
    public UiSprite?[] sprRankBG = [];
    public Image? myRankBG;
    public TextLabel? myRankText;
    public EngineObject? norRankObj;
    public TextLabel? norRankText;
    public TextLabel? remainTimeText;
    public TextLabel? readyDimmedText;
    public StateAnimator? rewardAnimator;

    private readonly RankingFestaCountdown _countdown = new();

    /// <summary>The banner's countdown, for the screens that show it.</summary>
    public RankingFestaCountdown Countdown => _countdown;

    private static RankingFestaInfo Info => ChannelShared.Instance.rankingFestaInfo;

    /// <summary>
    /// The banner is redrawn in place, so the branches also switch off what an earlier rank may
    /// have left on.
    /// </summary>
    public void SetRank(int rank)
    {
        if (rank < 1)
        {
            ShowBadge(Sprite(0));
            SetActive(myRankText?.Owner, false);
            SetActive(norRankObj, false);
        }
        else if (rank <= 3)
        {
            ShowBadge(Sprite(rank));
            SetActive(myRankText?.Owner, false);
            SetActive(norRankObj, false);
        }
        else if (rank < 100)
        {
            // With five sprites, rank 42 takes index 4 and gets "42" as its text. An empty array
            // gives index -1, which Sprite turns into null.
            ShowBadge(Sprite(sprRankBG.Length - 1));
            if (myRankText != null)
            {
                SetActive(myRankText.Owner, true);
                myRankText.Text = rank.ToString(CultureInfo.InvariantCulture);
            }
            SetActive(norRankObj, false);
        }
        else
        {
            SetActive(myRankBG?.Owner, false);
            SetActive(norRankObj, true);
            if (norRankText != null)
                norRankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Draws the banner from the festival record.</summary>
    public void SetRankingFestaBanner()
    {
        var info = Info;
        SetRank(info.myCurRank);
        // A status without a case here leaves the time label, the ready label and any running
        // countdown as they are.
        switch (info.statusInfo.curStatus)
        {
            case RankingFestaStatus.FESTA_IN_PROGRESS:
                SetActive(readyDimmedText?.Owner, false);
                StartCountdown(info.statusInfo.switchSeconds, InProgressPrefix);
                break;
            case RankingFestaStatus.FESTA_END:
            case RankingFestaStatus.FESTA_RESET:
            case RankingFestaStatus.FESTA_RESET_END:
                var seconds = info.statusInfo.switchSeconds;
                // With no whole second left there is nothing to count, so the running countdown is
                // stopped before its label is hidden and the ready label takes its place.
                if (seconds < 1)
                {
                    _countdown.Stop();
                    SetActive(readyDimmedText?.Owner, true);
                    SetActive(remainTimeText?.Owner, false);
                }
                else
                {
                    SetActive(readyDimmedText?.Owner, false);
                    StartCountdown(seconds, NextSeasonPrefix);
                }
                // Outside the season no rank is shown.
                SetActive(myRankText?.Owner, false);
                // This has to come after SetRank, which has already drawn myCurRank: a rank of 42
                // loses its number and goes back to the badge at index 0.
                ShowBadge(Sprite(0));
                SetActive(norRankObj, false);
                break;
        }
        if (rewardAnimator != null)
            rewardAnimator.Enabled = info.isReward;
    }

    /// <summary>What the banner shows, as one line: the rank it draws and the countdown or the ready state.</summary>
    public string Describe()
    {
        string rank;
        // The plain number is asked first. ActiveInHierarchy also takes hidden parents into
        // account, so a label under a hidden object does not count as shown.
        if (norRankObj != null && norRankObj.ActiveInHierarchy)
            rank = (norRankText?.Text ?? "") + "위";
        else if (myRankText != null && myRankText.Owner.ActiveInHierarchy)
            rank = myRankText.Text + "위";
        else
        {
            // The medal rank is recovered from the sprite's place in sprRankBG: index 2 reads as
            // "2위". Index 0, or -1 for a hidden badge or unknown sprite, reads as no rank.
            var medal = myRankBG != null && myRankBG.Owner.ActiveInHierarchy ? Array.IndexOf(sprRankBG, myRankBG.Sprite) : -1;
            rank = medal is >= 1 and <= 3 ? medal.ToString(CultureInfo.InvariantCulture) + "위" : "순위 없음";
        }
        var state = remainTimeText != null && remainTimeText.Owner.ActiveInHierarchy ? remainTimeText.Text
            : readyDimmedText != null && readyDimmedText.Owner.ActiveInHierarchy ? readyDimmedText.Text
            : "";
        return state.Length == 0 ? rank : rank + ", " + state;
    }

    public void OnClick_Banner()
    {
        // Sound and tracking come before the checks, so a tap that ends in a popup is counted too.
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent_Lowerbutton(TrackingWhich);
        var info = Info;
        var status = info.statusInfo.curStatus;
        if (status != RankingFestaStatus.FESTA_IN_PROGRESS)
        {
            // Outside the season, a player without a rank or with isFewGroup set gets the guide. A
            // ranked player gets the tallying message during FESTA_RESET and otherwise goes on to
            // the scene, as during the season. The test uses the record's rank, not the one drawn.
            if (info.myCurRank < 1 || info.isFewGroup)
            {
                ShowGuidePopup();
                return;
            }
            if (status == RankingFestaStatus.FESTA_RESET)
            {
                GlobalPopup_0.MessageBox(TallyingText, eGLK_POPUP_GOTO.NONE);
                return;
            }
        }
        RVTHandle.ChangeScene(pConst.Move.RankingFesta, false, []);
    }

    public void ShowGuidePopup()
    {
        // During FESTA_RESET the guide is given no destination, in line with OnClick_Banner, which
        // does not open the scene in that status.
        var move = Info.statusInfo.curStatus == RankingFestaStatus.FESTA_RESET ? pConst.Move.None : pConst.Move.RankingFesta;
        RankingFestaPopupList.Instance?.ShowInfo(move);
    }

    /// <summary>
    /// The routine writes to remainTimeText, so it must not outlive the banner.
    /// </summary>
    protected override void OnDestroy() => _countdown.Stop();

    private void StartCountdown(long seconds, string prefix)
    {
        SetActive(remainTimeText?.Owner, true);
        // Start stops the earlier run first and starts nothing while the banner is inactive or
        // disabled.
        _countdown.Start(this, remainTimeText, seconds, prefix, true);
    }

    /// <summary>
    /// An index out of range gives null instead of throwing, so a banner with few or no sprites can
    /// still be drawn.
    /// </summary>
    private UiSprite? Sprite(int index) => index >= 0 && index < sprRankBG.Length ? sprRankBG[index] : null;

    private void ShowBadge(UiSprite? sprite)
    {
        if (myRankBG == null)
            return;
        // SetRank hides the badge from rank 100 on, so it has to be switched on again when a
        // redraw goes from, say, 150 to 42.
        SetActive(myRankBG.Owner, true);
        myRankBG.Sprite = sprite;
    }

    private static void SetActive(EngineObject? obj, bool active) => FunctionUtil.SetSafeActive(obj, active);
}
