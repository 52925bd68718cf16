/*
 * Assembles the step event's screen in code and registers it under DailyEventScene_0.SceneName.
 * Build registers the popup templates, creates the scene component and its popup list, links the
 * two to each other, and then fills the scene's fields with the tiles and labels. Each tile
 * carries two clips whose last instant raises an event on an AnimationEnd component, which is how
 * the scene learns that a flip or "taken" animation is over. Button and animation handlers are
 * bound by method name, so a renamed handler has to stay reachable through the nameof expressions
 * here.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>Builds the scene "DailyEvent": the four tiles with their pictures and animations, the labels and the popup list with its templates.</summary>
public static class DailyEventSceneBuilder
{
    public const string ONE_BUTTON_PATH = "Popup/DailyEvent/DailyOneButtonPopup";
    public const string TWO_BUTTON_PATH = "Popup/DailyEvent/DailyTwoButtonPopup";
    public const string NOTICE_PATH = "Popup/DailyEvent/EventNoticePopup";
    public const string RESULT_PATH = "Popup/DailyEvent/EventResultPopup";
    public const string BIG_RESULT_PATH = "Popup/DailyEvent/EventResultBigpopup";

    /// <summary>How long the flip and the "taken" animations last.</summary>
    public const float FlipSeconds = 0.8f;
    /// <summary>
    /// Each length serves both as the clip's duration and as the time of its end event, so the
    /// event moves along when the length changes.
    /// </summary>
    public const float TakenSeconds = 0.5f;

    public static void Register(SceneStore scenes) => scenes.Register(DailyEventScene_0.SceneName, Build);

    /// <summary>
    /// Ties each popup path to the code that builds its object. The PopupPrefab fields set in Build
    /// use the same path constants, so a path must match on both sides.
    /// </summary>
    public static void RegisterTemplates(AssetStore assets)
    {
        RegisterPositionalOneButton(assets, ONE_BUTTON_PATH, "DailyOneButtonPopup");
        // The placeholders fix the argument order of DailyPopupList.twoButton: {0} is the title,
        // {1} the grey cancel button, {2} the blue action button, {3} the text and {4} the extra
        // line.
        RegisterBasicForm(assets, TWO_BUTTON_PATH, "DailyTwoButtonPopup", "{0}", ["{3}", "{4}"],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "{1}", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{2}", true);
        assets.RegisterTemplate(NOTICE_PATH, BuildNotice);
        assets.RegisterTemplate(RESULT_PATH, () =>
        {
            // The empty title makes simple skip its Title label; the reward line added next is the
            // text that DailyPopupList.showResult fills.
            var root = simple<EventResultPopup>("EventResultPopup", "");
            root.GetComponent<EventResultPopup>()!.rewardLabel = Label("RewardLabel", root);
            return root;
        });
        assets.RegisterTemplate(BIG_RESULT_PATH, () =>
        {
            var root = simple<EventResultBigpopup>("EventResultBigpopup", "");
            root.GetComponent<EventResultBigpopup>()!.rewardLabel = Label("RewardLabel", root);
            return root;
        });
    }

    private static EngineObject BuildNotice()
    {
        var root = Panel("EventNoticePopup", null, 700, 480);
        var popup = root.AddComponent<Channel.EventNoticePopup>();
        // Both wordings are built into the one template: the first names ruby as the king's price,
        // the second the portal cash.
        popup.TextMOB = Label("TextMOB", root, "하루 판수를 채우고 딱지를 뒤집어 선물을 받으세요.\n대왕딱지는 루비로 하루 3번까지 뒤집을 수 있습니다.").Owner;
        popup.TextPC = Label("TextPC", root, "하루 판수를 채우고 딱지를 뒤집어 선물을 받으세요.\n대왕딱지는 루모라캐쉬로 하루 3번까지 뒤집을 수 있습니다.").Owner;
        Panel("CloseBtn", root, 80, 80).AddComponent<Button>().OnClick.AddByName(popup, nameof(Channel.EventNoticePopup.OBB_OnClose));
        return root;
    }

    /// <summary>
    /// Builds the shared body of the two result popups: a panel, the popup component T and one blue
    /// OK button. The caller adds its own reward label.
    /// </summary>
    private static EngineObject simple<T>(string name, string title) where T : SimpleBasePopup
    {
        var root = Panel(name, null, 700, 480);
        var popup = root.AddComponent<T>();
        if (title.Length > 0)
            Label("Title", root, title);
        var ok = Button("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        // The button is also entered in ButtonList with its type, the list through which the popup
        // knows its buttons.
        popup.ButtonList.Add(new SimplePopupButton { button = ok, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        return root;
    }

    public static void Build(Scene scene)
    {
        // Runs on every build of the scene, ahead of the PopupPrefab objects that name these
        // paths.
        RegisterTemplates(Engine.EngineHost.Current.Assets);
        var root = SceneRoot.OpenScreen("DailyEvent");
        var daily = root.AddComponent<DailyEventScene>();
        OutGameTopTemplates.BuildBar(root, "딱지 이벤트");
        daily.gameCountLabel = Label("GameCount", root);
        daily.diaLabel = Label("Dia", root);
        var list = daily.popupList = root.AddComponent<DailyPopupList>();
        // The link back lets the list read rewardMoney and call DoEventJoin, PurchaseGoods and
        // OnResultClosed; without it the blue buttons only close their popup.
        list.eventScene = daily;
        list.eventNotice = new PopupPrefab(NOTICE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.normalResult = new PopupPrefab(RESULT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.bigResult = new PopupPrefab(BIG_RESULT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.oneButtonPopup = new PopupPrefab(ONE_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.twoButtonPopup = new PopupPrefab(TWO_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        (daily.oneSprite, daily.oneOpenAni, daily.oneCompleteAni) = tile(root, "Ddakj01", "Ddakj_open", daily);
        (daily.twoSprite, daily.twoOpenAni, daily.twoCompleteAni) = tile(root, "Ddakj02", "Ddakj_open", daily);
        (daily.threeSprite, daily.threeOpenAni, daily.threeCompleteAni) = tile(root, "Ddakj03", "Ddakj_open", daily);
        (daily.kingSprite, daily.kingOpenAni, daily.kingCompleteAni) = tile(root, "Ddakj04", "DdakjBig_open", daily);
        // DrawKing hides this backdrop once the king has been turned and can be turned again.
        daily.kingBGSprite = Panel("KingBG", root, 300, 300);
        daily.kingOpenRemainingCountLabel = Label("KingCount", root);
        Panel("NoticeBtn", root, 120, 60).AddComponent<Button>().OnClick.AddByName(daily, nameof(DailyEventScene_0.OBB_OnClickNotice));
        Panel("CloseBtn", root, 80, 80).AddComponent<Button>().OnClick.AddByName(daily, nameof(DailyEventScene_0.OBB_OnClickClose));
        SceneRoot.Finish(root);
    }

    // A tile: its picture and button, its flip animation and its "taken" object, each relaying its end.
    private static (ImageDownload, ClipPlayer, ClipPlayer) tile(EngineObject root, string name, string flip, DailyEventScene_0 daily)
    {
        // The name is more than a label: OBB_OnClickEventButton derives the tile's index from it,
        // and a name it does not know counts as the first tile.
        var obj = Panel(name, root, 240, 240);
        obj.AddComponent<RawImage>();
        var picture = obj.AddComponent<ImageDownload>();
        // The tile itself is passed as the argument, so one handler serves all four tiles.
        obj.AddComponent<Button>().OnClick.AddByName(daily, nameof(DailyEventScene_0.OBB_OnClickEventButton), obj);
        var open = Panel("OpenAni", obj, 240, 240);
        // AnimationEnd sits on the same object as the player, where the clip's event looks up its
        // method by name.
        open.AddComponent<AnimationEnd>().eventScene = daily;
        var openPlayer = open.AddComponent<ClipPlayer>();
        // The flip must start only when the scene calls Play after a paid reward, not when the
        // screen appears.
        openPlayer.PlayAutomatically = false;
        // The event at 0.8 s, the clip's full length, reports the end of the flip. The clip's name
        // must equal the one the scene plays: "Ddakj_open", or "DdakjBig_open" for the king.
        openPlayer.AddClip(new AnimClip(flip, FlipSeconds, events: [new AnimClipEvent(FlipSeconds, nameof(AnimationEnd.OBB_OnAnimationEnd))]));
        var taken = Panel("CompleteAni", obj, 240, 240);
        taken.AddComponent<AnimationEnd>().eventScene = daily;
        var takenPlayer = taken.AddComponent<ClipPlayer>();
        takenPlayer.PlayAutomatically = false;
        takenPlayer.AddClip(new AnimClip("Completepayment", TakenSeconds, events: [new AnimClipEvent(TakenSeconds, nameof(AnimationEnd.OBB_OnCompleteAnimationEnd))]));
        // Hidden until the scene draws the tile as taken or its result popup closes.
        taken.SetActive(false);
        return (picture, openPlayer, takenPlayer);
    }
}
