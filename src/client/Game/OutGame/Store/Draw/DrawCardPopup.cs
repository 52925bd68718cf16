/*
 * Runs the draw in rounds. SetUI resets the cards and asks for the ticket count, and the answer
 * lifts the blocker. The start button then takes one ticket from the shown count and plays the
 * steps in animationData, after which the cards accept taps. A tap requests the prize, the answer
 * turns the tapped card over, and the reward popup follows when the reveal ends; closing it calls
 * SetUI again. The blocker, _drawing and selectIndex carry the state between these callbacks.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>
/// The lucky-card draw: a start plays the gather, shuffle and unfold steps, a tapped card asks the
/// server for the prize, the card turns over and the store's reward popup credits the gold.
/// </summary>
public class DrawCardPopup : SimpleBasePopup
{
    /// <summary>
    /// The member names are part of the animation clip names that Awake searches for, so renaming
    /// one means renaming its clips.
    /// </summary>
    public enum AnimationState
    {
        None = -1,
        Gather = 0,
        Shuffle = 1,
        Unfold = 2,
        Open = 3,
    }

    [Serializable]
    public sealed class AnimationData
    {
        public StateAnimator? animator;
        public AnimationState state;
        /// <summary>
        /// Filled by Awake; null means the step plays no clip and takes no time.
        /// </summary>
        public AnimatorClipInfo? clip;
    }

    public const string FailText = "뽑기에 실패했습니다.";

    /// <summary>
    /// Played in list order, with animationIndex as the position.
    /// </summary>
    public List<AnimationData> animationData = [];
    public List<DrawCard> cardList = [];
    public TextLabel? ticketCountText;
    public Button? startButton;
    public EngineObject? startButtonOffObject;
    public TextLabel? startButtonOffText;
    public EngineObject? eventBlocker;
    public EngineObject? toolTipObject;
    public EngineObject? toolTipGuideObject;
    public EngineObject? toolTipProbabilityObject;
    public int animationIndex;
    /// <summary>
    /// Position in cardList of the tapped card; -1 while none is chosen.
    /// </summary>
    public int selectIndex = -1;
    public int currentTicketCount;
    public JsonDictionary? resultDic;
    private readonly RVTHandle rvtHandle;

    public DrawCardPopup()
    {
        rvtHandle = new RVTHandle(this);
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var step in animationData)
        {
            if (step.animator == null)
                continue;
            // An animator object named "Deck" with the state Shuffle needs a clip called
            // "Deck_Shuffle".
            var name = step.animator.Owner.Name + "_" + step.state;
            // The clip info is a struct, so without the cast to its nullable form a missing clip
            // would come back as an empty value instead of null.
            var found = step.animator.Clips.Where(c => c.Name == name).Select(c => (AnimatorClipInfo?)c).FirstOrDefault();
            step.clip = found;
            if (found == null)
                Host.Log.Warning($"DrawCardPopup: no clip \"{name}\"; the step takes no time.");
        }
    }

    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// A popup without a blocker object counts as not blocked.
    /// </summary>
    private bool Blocked => eventBlocker is { ActiveSelf: true };

    /// <summary>
    /// Set by a card tap and cleared by SetUI. Blocked can't serve here, because the blocker raised
    /// at the start is still up when the cards are tapped.
    /// </summary>
    private bool _drawing;

    /// <summary>
    /// Begins a round. The blocker goes up and the count reads "-" until OnRecvLuckyCardInfo brings
    /// the real number, so no start can slip in before it is known.
    /// </summary>
    public void SetUI()
    {
        _drawing = false;
        animationIndex = 0;
        foreach (var card in cardList)
        {
            card.SetState(AnimationState.None);
            card.ClickableCard = false;
        }
        toolTipObject?.SetActive(false);
        startButtonOffObject?.SetActive(false);
        startButton?.Owner.SetActive(true);
        eventBlocker?.SetActive(true);
        if (ticketCountText != null)
            ticketCountText.Text = "-";
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("event/lucky_card_info", null, OnRecvLuckyCardInfo, true);
    }

    public void OnRecvLuckyCardInfo(string url, string json)
    {
        var answer = Json.Deserialize(json);
        // Two codes keep the cases apart: DC001 for an answer that can't be read, DC002 for one
        // without a value.
        GlobalPopup_0.AssertToChannel(answer != null, "DC001", "이벤트 뽑기 json is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "DC002", "이벤트 뽑기 value is null");
        eventBlocker?.SetActive(false);
        currentTicketCount = value!.ReadInt("card_cnt");
        ShowTicketCount();
        SetButtonState(AnimationState.None);
    }

    private void ShowTicketCount()
    {
        if (ticketCountText != null)
            ticketCountText.Text = currentTicketCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetButtonState(AnimationState state)
    {
        // Texts for the inactive button. With no ticket, None gives the shortage text; with one or
        // more it gives null, and the live start button is shown instead.
        string? text = state switch
        {
            AnimationState.Gather => "진행중",
            AnimationState.Unfold => "카드선택",
            AnimationState.Open => "선택완료",
            AnimationState.None when currentTicketCount < 1 => "응모권 부족",
            _ => null,
        };
        if (state == AnimationState.None && currentTicketCount >= 1)
        {
            startButtonOffObject?.SetActive(false);
            startButton?.Owner.SetActive(true);
            return;
        }
        // Shuffle changes nothing, so the text set by the Gather step stays.
        if (state == AnimationState.Shuffle)
            return;
        if (startButtonOffText != null && text != null)
            startButtonOffText.Text = text;
        startButtonOffObject?.SetActive(true);
        startButton?.Owner.SetActive(false);
    }

    public void OBB_OnClickStartButton()
    {
        if (Blocked || currentTicketCount < 1)
            return;
        eventBlocker?.SetActive(true);
        // Lowered at once for display, so 1 ticket reads 0 during the draw; the next SetUI
        // replaces it with the server's number.
        currentTicketCount--;
        ShowTicketCount();
        animationIndex = 0;
        selectIndex = -1;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (startButtonOffText != null)
            startButtonOffText.Text = "뽑기 진행중";
        startButtonOffObject?.SetActive(true);
        startButton?.Owner.SetActive(false);
        PlayAnimation();
    }

    public void PlayAnimation() => StartRoutine(PlaySteps());

    private IEnumerator PlaySteps()
    {
        while (animationIndex < animationData.Count)
        {
            var step = animationData[animationIndex];
            if (step == null)
                yield break;
            SetButtonState(step.state);
            if (step.animator != null)
            {
                step.animator.Owner.SetActive(true);
                if (step.clip is { } clip)
                    step.animator.Play(clip.Name);
            }
            foreach (var card in cardList)
                card.SetState(step.state);
            // A step without a clip has length 0 and runs straight into the next one, without
            // waiting a frame.
            var length = step.clip?.Length ?? 0f;
            if (length > 0)
                yield return new WaitSeconds(length);
            animationIndex++;
            // Each step's animator is hidden as the next begins, but the last stays visible: with
            // three steps the index becomes 3 after the final one and the check fails.
            if (animationIndex < animationData.Count)
                step.animator?.Owner.SetActive(false);
        }
        // SetUI made the cards untappable, and they open up only when all steps are through.
        foreach (var card in cardList)
            card.ClickableCard = true;
    }

    public void OBB_OnClickCard(int pSelectIndex)
    {
        // One draw a start: a second tap while the request is out sends nothing.
        if (_drawing)
            return;
        _drawing = true;
        eventBlocker?.SetActive(true);
        // The index isn't part of the request; it only decides which card turns over, while the
        // prize comes from the answer.
        selectIndex = pSelectIndex;
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("event/gacha/lucky_card", null, OnRecvLuckyCardApply, true);
    }

    public void OnRecvLuckyCardApply(string url, string json)
    {
        var result = DrawReward.ReadResult(json);
        // A negative result is a refused draw: a message is shown and the popup closes without
        // turning a card.
        if (result.ReadInt("result") < 0)
        {
            GlobalPopup_0.MessageBox(FailText, eGLK_POPUP_GOTO.NONE);
            ClosePopup();
            return;
        }
        // This has to precede OpenCard: SetState switches the card image on, and OpenCard switches
        // the chosen card's image off again to show its face.
        foreach (var card in cardList)
            card.SetState(AnimationState.Open);
        resultDic = result;
        if (selectIndex >= 0 && selectIndex < cardList.Count)
        {
            var card = cardList[selectIndex];
            // Assigned before OpenCard, which runs it at once when the card has no face.
            card.onEndResultFx = OnCardResult;
            card.OpenCard(result.GetString("goods_name"));
        }
        else
        {
            // With no valid card to turn, the reward popup opens right away, so the prize is still
            // shown.
            OnCardResult();
        }
        SetButtonState(AnimationState.Open);
    }

    public void OnCardResult() => StoreContents_0Popups()?.ShowDrawCardRewardPopup(OnCloseRewardPopup, resultDic);

    /// <summary>
    /// Takes the store's own popup list if there is one, otherwise the first found among the live
    /// objects. With neither, the callers' null checks make the request for a popup do nothing.
    /// </summary>
    private static StorePopupList? StoreContents_0Popups() =>
        Framework.Store.StoreContents_0.Instance?.popupList ?? EngineObject.FindAllOfType<StorePopupList>().FirstOrDefault();

    public bool OnCloseRewardPopup(int buttonType, Popup.Popup popup)
    {
        SetUI();
        return true;
    }

    public void OBB_OnClickGuideButton() => ShowToolTip(guide: true);

    public void OBB_OnClickProbabilityButton() => ShowToolTip(guide: false);

    public void OBB_OnClickCloseGuideButton() => toolTipObject?.SetActive(false);

    /// <summary>
    /// Guide and probability share one frame, and exactly one of the two is shown at a time.
    /// </summary>
    private void ShowToolTip(bool guide)
    {
        toolTipObject?.SetActive(true);
        toolTipGuideObject?.SetActive(guide);
        toolTipProbabilityObject?.SetActive(!guide);
    }

    /// <summary>
    /// Ignored while the blocker is up, which covers a running draw. With no ticket left the popup
    /// closes at once; with tickets left it asks first.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (Blocked)
            return;
        if (currentTicketCount < 1)
        {
            ClosePopup();
            return;
        }
        var cancel = StoreContents_0Popups()?.ShowDrawCardCancelPopup();
        cancel?.SetPopup(OnCancelPopup);
    }

    public bool OnCancelPopup(int buttonType, Popup.Popup popup)
    {
        // Gray leaves the draw and blue moves on to the gift bag; any other button keeps the draw
        // open.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
            ClosePopup();
        else if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            RVTHandle.ChangeScene(pConst.Move.MyBagGift, false, []);
        return true;
    }
}
