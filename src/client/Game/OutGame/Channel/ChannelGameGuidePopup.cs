/*
 * Shows the paged guide of one game kind. SetPopup and the shorter Open lead to the full Open,
 * which picks the kind's entry and readies its pages and dots in PreProcess, builds the pager and
 * records the guide as seen. From then on the pager drives the view: Prev and Next only ask it to
 * move, and OnPageChange updates sub-title, animation, counter, dots and buttons. Close detaches
 * from the pager and, if the guide was opened on the way into a room, starts the loading scene.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The paged guide of one game kind: title, pages with their sub-titles and animations, a counter and
/// a dot per page. Opening it marks the kind's guide as seen; opened before a first room ("true"),
/// closing it goes on into the room.
/// </summary>
public sealed class ChannelGameGuidePopup : Popup.Popup
{
    public ChannelGameGuidePopupData guidePopupData = new();
    public EngineObject? content;
    public SimpleScrollSnap? scrollSnap;
    public EngineObject? navigationTransform;
    public EngineObject? prevBtn;
    public EngineObject? nextBtn;
    public Image? titleSubImg;
    public Image? titleMainImg;
    public TextLabel? pageNumberTxt;
    public eSD_GAME_RULE gameRule;
    public bool moveInGame;
    public List<ChannelGameGuideNavigator> navigators = new();
    public ChannelGameGuidePopupMainData? currentMainData;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        // Only the exact text "true" as first parameter counts; no parameter or any other text
        // opens the guide without going on to a room.
        Open(pParams.Length > 0 && pParams[0] == "true");
    }

    public void Open(bool isMoveInGame) => Open(ChannelShared.Instance.gameRule, isMoveInGame);

    public void Open(eSD_GAME_RULE rule, bool isMoveInGame)
    {
        gameRule = rule;
        moveInGame = isMoveInGame;
        // Page order and visibility must be settled before the pager is built below, as it is
        // built over these pages.
        PreProcess(rule);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        SetEnableContent(true);
        if (scrollSnap != null)
        {
            // Set before Build, so a page change reported during the build already reaches
            // OnPageChange.
            scrollSnap.OnSelectionChangeEndEvent = OnPageChange;
            scrollSnap.Build();
        }
        Save(rule);
    }

    private void PreProcess(eSD_GAME_RULE rule)
    {
        // Cleared first: if no entry matches the kind, it stays null, the page count stays 0 and
        // all existing dots are hidden.
        currentMainData = null;
        foreach (var main in guidePopupData.PopupDatas)
        {
            if (main.type == rule)
            {
                currentMainData = main;
                // The loop goes on after a match, because the pages of the entries behind it still
                // have to be stopped and hidden.
                continue;
            }
            foreach (var page in main.subDatas.Select(s => s.script).Where(p => p != null && p.IsAlive))
            {
                page!.StopAnim();
                page.Owner.SetActive(false);
            }
        }
        var pages = 0;
        if (currentMainData != null)
        {
            SetMainTitleImage(currentMainData.sprite);
            pages = currentMainData.subDatas.Count;
            for (var i = 0; i < pages; i++)
            {
                if (currentMainData.subDatas[i].script is { IsAlive: true } page)
                {
                    // The sibling index puts the page objects in the order of subDatas, whatever
                    // order an earlier opening left.
                    page.Owner.SiblingIndex = i;
                    page.Owner.SetActive(true);
                    page.StopAnim();
                }
                // Dots are kept between openings and added only when short. The template itself
                // becomes the first dot and later ones are copies: three pages on a first opening
                // give the template and two copies.
                if (navigators.Count < i + 1 && guidePopupData.Navigator is { } template)
                {
                    var dot = navigators.Count == 0 ? template : EngineObject.Instantiate(template, navigationTransform);
                    dot.SetOn(false);
                    navigators.Add(dot);
                }
                if (i < navigators.Count)
                {
                    navigators[i].Owner.SetActive(true);
                    navigators[i].SetOn(false);
                }
            }
        }
        // Dots beyond the page count are hidden, not destroyed: after a guide of three pages, one
        // of two hides the third dot.
        for (var i = pages; i < navigators.Count; i++)
            navigators[i].Owner.SetActive(false);
    }

    /// <summary>The pager settled on a page: its sub-title and animation, the counter, the dots and the buttons follow.</summary>
    public void OnPageChange(int currentPage, int maxPage)
    {
        // With no entry or a page index past its end, sub-title and animation stay as they are,
        // but counter, dots and buttons still follow.
        if (currentMainData is { subDatas.Count: > 0 } main && currentPage < main.subDatas.Count)
        {
            SetSubTitleImage(main.subDatas[currentPage].sprite);
            main.subDatas[currentPage].script?.PlayAnim();
        }
        // The pager counts from 0 and the player from 1, so page 0 of 3 reads "1/3".
        SetPageNumber(currentPage + 1, maxPage);
        for (var i = 0; i < navigators.Count; i++)
        {
            if (navigators[i].IsAlive && navigators[i].Owner.ActiveSelf)
                navigators[i].SetOn(i == currentPage);
        }
        // Both buttons come back first, so one hidden at an end returns when the player moves away
        // from it.
        SetPrevBtnEnable(true);
        SetNextBtnEnable(true);
        if (currentPage == 0)
            SetPrevBtnEnable(false);
        else if (currentPage + 1 == maxPage)
            SetNextBtnEnable(false);
    }

    public void Prev()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        scrollSnap?.PreviousScreen();
    }

    public void Next()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        scrollSnap?.NextScreen();
    }

    public void Close()
    {
        // The pager is detached before closing, so a late page change cannot reach a closed popup.
        if (scrollSnap != null)
            scrollSnap.OnSelectionChangeEndEvent = null;
        ClosePopup();
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (!moveInGame)
            return;
        // Cleared before the scene change, so a second Close does not start it again.
        moveInGame = false;
        RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
    }

    public void SetEnable(bool enable) => SetEnableContent(enable);

    public void SetEnableContent(bool enable) => content?.SetActive(enable);

    public void SetPrevBtnEnable(bool enable) => prevBtn?.SetActive(enable);

    public void SetNextBtnEnable(bool enable) => nextBtn?.SetActive(enable);

    public void SetMainTitleImage(UiSprite? sprite) => setImage(titleMainImg, sprite);

    public void SetSubTitleImage(UiSprite? sprite) => setImage(titleSubImg, sprite);

    private static void setImage(Image? image, UiSprite? sprite)
    {
        if (image == null)
            return;
        image.Sprite = sprite;
        // The size is taken from the sprite, so this has to follow the assignment.
        image.SetNativeSize();
    }

    public void SetPageNumber(int current, int max)
    {
        if (pageNumberTxt != null)
            pageNumberTxt.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", current, max);
    }

    /// <summary>
    /// Null means the kind has no stored flag, which Save and IsSaved both treat as nothing to
    /// record.
    /// </summary>
    private static UserDefault.eKEY_BOOL? flagOf(eSD_GAME_RULE type) => type switch
    {
        eSD_GAME_RULE.SD_GAME_RULE_2CARD => UserDefault.eKEY_BOOL.IS_FIRST_SD_2CARD_GUIDE_POPUP,
        eSD_GAME_RULE.SD_GAME_RULE_3CARD => UserDefault.eKEY_BOOL.IS_FIRST_SD_3CARD_GUIDE_POPUP,
        _ => null,
    };

    public static void Save(eSD_GAME_RULE type)
    {
        // Leaves early for a kind without a flag or one already seen, which spares a needless
        // write.
        if (flagOf(type) is not { } flag || IsSaved(type))
            return;
        UserDefault.SetBool(flag, false);
        UserDefault.Save();
    }

    /// <summary>
    /// The stored flag means "first time", so it is inverted here: false reads as seen. A kind
    /// without a flag counts as seen too.
    /// </summary>
    public static bool IsSaved(eSD_GAME_RULE type) => flagOf(type) is not { } flag || !UserDefault.GetBool(flag);
}
