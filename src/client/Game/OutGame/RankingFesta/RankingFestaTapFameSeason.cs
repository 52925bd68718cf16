/*
 * Shows one season winner at a time and slides between them. Start asks for the ended seasons,
 * whose answer triggers the request for the default season's winners; the picker later requests
 * others. A move sets changedIndex, locks input and plays a slide, and SetWinnerBySeasonInfo,
 * called when the clip ends, makes changedIndex the shown selectIndex and unlocks. A fresh set of
 * winners goes through that same method without a slide. Two emblem images take turns, with
 * emblemIndex naming the one in use.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The hall of fame's season winners, one at a time: arrows and swipes slide the league emblem to
/// the previous or next winner, the season picker loads another ended season.
/// </summary>
public class RankingFestaTapFameSeason : Behavior, IEndDragHandler
{
    /// <summary>One ended season.</summary>
    public sealed class FestaSimpleSeasonRes
    {
        public long seasonSrl = -1;
        public string seasonName = "-";
        public string active = "Y";

        public void Parse(JsonDictionary season)
        {
            ArgumentNullException.ThrowIfNull(season);
            seasonSrl = FestaJson.Long(season, "season_srl", -1);
            seasonName = FestaJson.Text(season, "season_name");
            active = FestaJson.Text(season, "active_yn");
        }
    }

    public const float SwipeDistance = 100f;

    public EngineObject? btBefore;
    public EngineObject? btNext;
    public EngineObject? emptyList;
    public EngineObject? winnerList;
    public TextLabel? seasonName;
    /// <summary>
    /// Two slots, so the outgoing emblem can stay visible while the incoming one slides in.
    /// </summary>
    public Image?[] emlblemImage = new Image?[2];
    public UiSprite?[] emlblemSprite = [];
    public RankingProfileUI? profileUI;
    public TextLabel? nickNameLabel;
    public TextLabel? textRp;
    public ClipPlayer? emlblemAnimator;
    public string[] emlblemAnimation = [];
    public ClipPlayer? emlblemMoveAnimator;
    public string[] emlblemMoveAnimation = [];
    public List<FestaWinnerInfo> festaWinnersList = new();
    public List<FestaSimpleSeasonRes> festaSeasonList = new();
    public string selectSeasonName = "";
    /// <summary>
    /// The winner on display, or -1 for none. It differs from changedIndex while a move is pending,
    /// and SetWinnerBySeasonInfo makes them equal.
    /// </summary>
    public int selectIndex = -1;
    public int changedIndex = -1;
    public int emblemIndex;
    /// <summary>
    /// Set by the first answer that holds winners; until then OnEnable has nothing to show.
    /// </summary>
    public bool isRecvWinnersInfo;
    /// <summary>
    /// Passes from OnSwipe to ChangeWinnerBySeasonInfo, which clears it and skips the button sound
    /// for that move.
    /// </summary>
    public bool isDrag;
    public bool isMoveAnimation;

    private readonly RVTHandle _rvtHandle = new();
    private bool _started;

    protected override void Start()
    {
        // Lets OnEnable tell a later showing of the page from one that comes before Start.
        _started = true;
        RequestFestaEndSeason();
    }

    // Showing the page again finishes a slide cut off by hiding it, or replays the emblem.
    protected override void OnEnable()
    {
        if (_started && isRecvWinnersInfo)
            SetWinnerBySeasonInfo();
    }

    public void RequestFestaEndSeason() =>
        _rvtHandle.ReqBusinessContentsJson("festa/end_season", null, OnRecvMessageFestaEndSeason, true);

    public void OnRecvMessageFestaEndSeason(string path, string text)
    {
        var list = string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)?.GetDictionary("value")?.GetList("festa_end_season_list");
        // A missing list shows the empty view and ends here. A list that is present but empty
        // still goes on to ask for the default season's winners.
        if (list == null)
        {
            FunctionUtil.SetSafeActive(winnerList, false);
            FunctionUtil.SetSafeActive(emptyList, true);
            return;
        }
        foreach (var entry in list)
        {
            if (entry is not JsonDictionary obj)
                continue;
            var season = new FestaSimpleSeasonRes();
            season.Parse(obj);
            festaSeasonList.Add(season);
        }
        RequestFestaWinnersBySeason(-1);
    }

    /// <summary>The winners of a season; below 1 the server's default season.</summary>
    public void RequestFestaWinnersBySeason(long seasonSrl)
    {
        JsonDictionary? param = seasonSrl >= 1 ? new JsonDictionary { ["season_srl"] = seasonSrl } : null;
        _rvtHandle.ReqBusinessContentsJson("festa/winners_by_season", param, OnRecvMessageFestaWinnersBySeason, true);
    }

    public void OnRecvMessageFestaWinnersBySeason(string path, string text)
    {
        // Without this reset, a new season loaded while winner 0 was showing would find
        // selectIndex equal to changedIndex and just replay the emblem, leaving the old winner's
        // texts in place.
        selectIndex = -1;
        festaWinnersList.Clear();
        if (string.IsNullOrEmpty(text))
            return;
        foreach (var entry in Json.Deserialize(text)?.GetDictionary("value")?.GetList("festa_winner_list") ?? [])
        {
            if (entry is not JsonDictionary obj)
                continue;
            var winner = new FestaWinnerInfo();
            winner.Parse(obj);
            festaWinnersList.Add(winner);
            // Overwritten per entry, so the last winner's season name remains; the picker uses it
            // to find the row to switch on.
            selectSeasonName = winner.seasonName;
        }
        if (festaWinnersList.Count == 0)
            return;
        isRecvWinnersInfo = true;
        FunctionUtil.SetSafeActive(winnerList, true);
        FunctionUtil.SetSafeActive(emptyList, false);
        changedIndex = 0;
        SetWinnerBySeasonInfo();
    }

    /// <summary>Shows the winner at <see cref="changedIndex"/>; the slide clips call it when they end.</summary>
    public void SetWinnerBySeasonInfo()
    {
        // Ends a running slide. This comes before the early returns below, so the arrows and
        // swipes are unlocked whichever way the method leaves.
        if (isMoveAnimation)
        {
            isMoveAnimation = false;
            SetArrowsInteractable(true);
        }
        if (selectIndex == changedIndex)
        {
            PlayEmblemAnimation();
            return;
        }
        if (changedIndex < 0 || changedIndex >= festaWinnersList.Count)
            return;
        selectIndex = changedIndex;
        var winner = festaWinnersList[selectIndex];
        if (seasonName != null)
            seasonName.Text = winner.seasonName + " 시즌";
        // Winner 0 can appear without a slide, right after loading, so its emblem is set here. For
        // the others, emblemAnimationRoutine has already set the sprite before its clip started.
        if (selectIndex == 0)
            SetEmblem(emblemIndex, festaWinnersList[0].iconSrl);
        PlayEmblemAnimation();
        profileUI?.SetProfileUI(winner.profile_image, winner.listProfileEffectCodes);
        FestaRow.Nickname(nickNameLabel, winner.nickname, 230);
        if (textRp != null)
            textRp.Text = winner.point.ToString("#,0", CultureInfo.CurrentCulture);
        ShowButton();
    }

    /// <summary>
    /// Groups count from 1 and sprites from 0, so group 3 takes slot 2. A group out of range falls
    /// back to the first sprite, or null when there are none.
    /// </summary>
    public UiSprite? GetLeagueSprite(int group) =>
        group >= 1 && group <= emlblemSprite.Length ? emlblemSprite[group - 1] : emlblemSprite.FirstOrDefault();

    public void PlayEmblemAnimation()
    {
        if (emlblemAnimator == null || selectIndex < 0 || selectIndex >= festaWinnersList.Count)
            return;
        // Emblem clips are picked by icon: 2 plays the second clip, 3 the third, and other values
        // the first.
        var clip = festaWinnersList[selectIndex].iconSrl switch
        {
            2 => 1,
            3 => 2,
            _ => 0,
        };
        if (clip < emlblemAnimation.Length)
            emlblemAnimator.Play(emlblemAnimation[clip]);
    }

    public void ShowButton()
    {
        var count = festaWinnersList.Count;
        // Arrows are hidden at the ends of the list, and both are hidden with fewer than two
        // winners.
        FunctionUtil.SetSafeActive(btBefore, selectIndex > 0 && count >= 2);
        FunctionUtil.SetSafeActive(btNext, count >= 2 && selectIndex < count - 1);
    }

    /// <summary>The arrows' handler: -1 the previous winner, +1 the next.</summary>
    public void ChangeWinnerBySeasonInfo(int direction)
    {
        if (isDrag)
            isDrag = false;
        else
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        var count = festaWinnersList.Count;
        // Past either end nothing happens and nothing is locked. This repeats the arrows' own
        // limits because a swipe gets here without them.
        if (count < 2 || (direction < 0 && selectIndex <= 0) || (direction >= 1 && selectIndex >= count - 1))
            return;
        // From here until SetWinnerBySeasonInfo runs, swipes are refused and the arrows do not
        // respond. A slide clip must therefore call that method at its end, or the page stays
        // locked until it is shown again.
        isMoveAnimation = true;
        SetArrowsInteractable(false);
        changedIndex = selectIndex + direction;
        emblemAnimationRoutine(direction);
    }

    /// <summary>Slides the other emblem slot in with the next winner's league; the clip's end applies it.</summary>
    public void emblemAnimationRoutine(int direction)
    {
        // Flips between 0 and 1, so the sprite goes into the slot that was not in use and the
        // emblem on display keeps its picture.
        emblemIndex = (emblemIndex + 1) % 2;
        if (changedIndex >= 0 && changedIndex < festaWinnersList.Count)
            SetEmblem(emblemIndex, festaWinnersList[changedIndex].iconSrl);
        // Two clips per slot, previous then next. With slot 0 on display, the incoming slot is 1:
        // previous plays clip 2 and next plays clip 3. From slot 1 they are clips 0 and 1, so
        // emlblemMoveAnimation must keep that order.
        var clip = emblemIndex * 2 + (direction < 0 ? 0 : 1);
        if (emlblemMoveAnimator != null && clip < emlblemMoveAnimation.Length)
            emlblemMoveAnimator.Play(emlblemMoveAnimation[clip]);
    }

    public void OnEndDrag(PointerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Press minus release, so a drag to the left is positive: from 500 to 350 gives 150, whose
        // sign +1 means the next winner.
        OnSwipe(data.PressPosition.X - data.Position.X);
    }

    /// <summary>A drag of more than 100 units moves by its sign: to the left shows the next winner.</summary>
    public void OnSwipe(float distance)
    {
        // Swipes during a slide are dropped, since a second move would change changedIndex before
        // the first was applied.
        if (isMoveAnimation || Math.Abs(distance) <= SwipeDistance)
            return;
        isDrag = true;
        ChangeWinnerBySeasonInfo(Math.Sign(distance));
    }

    public void OBB_OnButtonDetail()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (selectIndex >= 0 && selectIndex < festaWinnersList.Count)
            FameLeagueItem.RequestProfile(_rvtHandle, festaWinnersList[selectIndex].gsn);
    }

    public void OBB_OnButtonSelectSeason()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (festaSeasonList.Count == 0)
            return;
        // Does nothing more if there is no popup list or the template is of another type. The page
        // passes itself along, and the popup calls RequestFestaWinnersBySeason on it when a season
        // is chosen.
        if (RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.SELECT_SEASON_PATH) is RankingFestaSelectSeasonPopup popup)
            popup.SetSelectSeasonPopup(this, festaSeasonList, selectSeasonName);
    }

    private void SetEmblem(int slot, int group)
    {
        if (slot < emlblemImage.Length && emlblemImage[slot] is { } image)
            image.Sprite = GetLeagueSprite(group);
    }

    private void SetArrowsInteractable(bool value)
    {
        // Changes whether the arrows respond, not whether they are visible; ShowButton decides
        // that.
        foreach (var arrow in new[] { btBefore, btNext })
        {
            if (arrow?.GetComponent<Button>() is { } button)
                button.Interactable = value;
        }
    }
}
