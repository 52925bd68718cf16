/*
 * Registers the templates of the three draw games and builds the card draw's popup. Register is
 * the entry point: it adds the card templates itself and calls RegisterRoulette and RegisterLadder
 * for the other two games. Each template is a function that builds a new object tree and returns
 * its root. Animator and RewardShell are the helpers the builders share for timed clips and for
 * reward popups with one button.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The templates of the store's draw games.</summary>
public static partial class DrawTemplates
{
    public const int CardCount = 3;

    /// <summary>The start sequence's steps and their clip lengths.</summary>
    public static readonly (DrawCardPopup.AnimationState state, float seconds)[] Steps =
        [(DrawCardPopup.AnimationState.Gather, 0.5f), (DrawCardPopup.AnimationState.Shuffle, 0.8f), (DrawCardPopup.AnimationState.Unfold, 0.5f)];

    public const float RevealSeconds = 0.6f;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        assets.RegisterTemplate(StorePopupList.DRAW_CARD_PATH, BuildDrawCard);
        assets.RegisterTemplate(StorePopupList.DRAW_CARD_REWARD_PATH, () => RewardShell<DrawCardReward>("DrawCardReward", p => p.rewardText = Label("RewardText", p.Owner)));
        // The texts are numbered placeholders: {0} and {1} for the wording, {2} for the gray
        // button's label and {3} for the blue one's.
        RegisterBasicForm(assets, StorePopupList.DRAW_CARD_CANCEL_PATH, "DrawCardCancelPopup", "{0}", ["{1}"],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "{2}", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{3}", true);
        RegisterRoulette(assets);
        RegisterLadder(assets);
    }

    /// <summary>
    /// Adds one state per clip in the order given and assigns the table only once it is filled.
    /// </summary>
    internal static StateAnimator Animator(EngineObject obj, params (string clip, float seconds)[] clips)
    {
        var table = new AnimatorTable(obj.Name);
        foreach (var (clip, seconds) in clips)
            table.Add(new AnimatorState(clip, seconds));
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = table;
        return animator;
    }

    /// <summary>A simple popup with one confirming button (blue) that closes it.</summary>
    internal static EngineObject RewardShell<T>(string name, Action<T> fill) where T : SimpleBasePopup
    {
        var root = Panel(name, null, 600, 400);
        var popup = root.AddComponent<T>();
        // The component is already attached when fill runs, so fill can reach the panel through
        // Owner and hang its labels there; the button is added after them.
        fill(popup);
        var ok = Button("OkButton", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        // The list entry repeats the colour given to the button above, so a change of colour has
        // to be made in both places.
        popup.ButtonList.Add(new SimplePopupButton { button = ok, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        return root;
    }

    private static EngineObject BuildDrawCard()
    {
        var root = Panel("DrawCardPopup", null, 1000, 700);
        // Wiring is done on an inactive root, which is activated once the fields, steps and cards
        // are in place.
        root.SetActive(false);
        var popup = root.AddComponent<DrawCardPopup>();
        popup.ticketCountText = Label("TicketCount", root);
        var start = Panel("StartButton", root, 200, 80);
        popup.startButton = start.AddComponent<Button>();
        popup.startButton.OnClick.AddByName(popup, nameof(DrawCardPopup.OBB_OnClickStartButton));
        popup.startButtonOffObject = Panel("StartButtonOff", root, 200, 80);
        popup.startButtonOffText = Label("Text", popup.startButtonOffObject);
        popup.startButtonOffObject.SetActive(false);
        // Each step gets its own hidden object with a single clip. The state appears twice in the
        // clip's name: Gather makes the object CardAnimGather and the clip CardAnimGather_Gather,
        // 0.5 seconds long. The entries of animationData keep the order of Steps.
        foreach (var (state, seconds) in Steps)
        {
            var obj = Child("CardAnim" + state, root);
            popup.animationData.Add(new DrawCardPopup.AnimationData { animator = Animator(obj, (obj.Name + "_" + state, seconds)), state = state });
            obj.SetActive(false);
        }
        for (var i = 0; i < CardCount; i++)
        {
            var obj = Panel("Card" + i, root, 150, 220);
            var card = obj.AddComponent<DrawCard>();
            card.cardImage = obj.AddComponent<Image>();
            card.firstFxObject = Child("FirstFx", obj);
            card.choiceFxObject = Child("ChoiceFx", obj);
            card.resultFxObject = Child("ResultFx", obj);
            // The face is a child of ResultFx, so it shows only while that object is active.
            var face = Child("Result", card.resultFxObject);
            card.result = face.AddComponent<DrawCardResult>();
            card.result.resultText = Label("Name", face);
            card.result.animator = Animator(face, ("Open", RevealSeconds));
            card.eventTrigger = obj.AddComponent<Button>();
            // The index passed to the click handler equals the card's position in cardList, so
            // cards have to be added in loop order.
            card.eventTrigger.OnClick.AddByName(popup, nameof(DrawCardPopup.OBB_OnClickCard), i);
            // Cards start locked; a click does nothing until Interactable is set.
            card.eventTrigger.Interactable = false;
            popup.cardList.Add(card);
        }
        popup.eventBlocker = Panel("EventBlocker", root, 1000, 700);
        popup.toolTipObject = Panel("ToolTip", root, 600, 400);
        popup.toolTipGuideObject = Child("Guide", popup.toolTipObject);
        popup.toolTipProbabilityObject = Child("Probability", popup.toolTipObject);
        popup.toolTipObject.SetActive(false);
        root.SetActive(true);
        return root;
    }
}
