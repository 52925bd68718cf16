/*
 * Fills the table's frame and social widgets into layers that already exist. BuildTableFrame finds
 * each layer by its type name under LayerRoot and hands it to a Fill or Build method, skipping the
 * step when the layer is absent. Those methods create child objects, store them in the layer's
 * fields and bind most clicks by method name. Per-seat objects are added in seat order and placed
 * from SeatPositions, so list index and seat agree. EmoticonSets drives the chat data, the play
 * templates and the panel's lists, which keeps the three in step.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

// The table's frame and social widgets: backgrounds, frame buttons, record panels, count-down bars,
// decorations and the boss mark, chat bubbles, the macro and emoticon panels, seat emoticons.
public static partial class InGameSceneBuilder
{
    /// <summary>The effect code of each emoticon set (the item that unlocks it); the base set needs none.</summary>
    public static readonly (UIData.eEMOTICON_CODE code, string effectCode)[] EmoticonSets =
    [
        (UIData.eEMOTICON_CODE.Kang2, ""),
        (UIData.eEMOTICON_CODE.DDang2, "emoticon_ddang2"),
        (UIData.eEMOTICON_CODE.Textcon, "emoticon_textcon"),
        (UIData.eEMOTICON_CODE.Daebak, "emoticon_daebak"),
        (UIData.eEMOTICON_CODE.Lucky, "emoticon_lucky"),
        (UIData.eEMOTICON_CODE.Nodisclosure, "emoticon_nodisclosure"),
    ];

    /// <summary>The macro buttons' chat types in panel order.</summary>
    public static readonly int[] MacroTypes = [50, 51, 52, 53, 54, 55];

    /// <summary>
    /// Used both to register the exit button's clip and to pick it as the default, so the two
    /// cannot drift apart.
    /// </summary>
    public const string ExitClip = "exit_reserved";

    /// <summary>
    /// Needs the layers in place beforehand, and the user panels already in UserInfoLayer.users,
    /// because the decorations are attached to the panels found there.
    /// </summary>
    private static void BuildTableFrame(InGameSceneParts parts)
    {
        // Looks for a direct name match, so a layer object has to be named exactly after its
        // component type; a missing object or component gives null and the caller skips its step.
        T? Find<T>() where T : Component => parts.LayerRoot.FindChild(typeof(T).Name)?.GetComponent<T>();

        if (Find<UIData>() is { } data)
            FillChatData(data);
        if (Find<BackgroundLayer>() is { } background)
        {
            FillBackground(background);
            parts.ObserveRoom(background.Owner, InGameSceneSubject.NotifyMsg.RecvAnsUserEntry);
        }
        if (Find<UILayer>() is { } ui)
            FillFrame(ui);
        // betTimers is filled in seat order, and each bar sits 110 units below its seat's
        // position. The bar's own container starts hidden, so adding them shows nothing yet.
        if (Find<EffectLayer>() is { } effects)
            for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
                effects.betTimers.Add(BuildTimeBar(effects.Owner, "betTimer" + seat, seat, SeatPositions[seat] + new Vector3(0, -110, 0)));
        if (Find<UserInfoLayer>() is { } seats)
            FillSeatDecorations(seats);
        if (Find<ChatLayer>() is { } chat)
            FillChat(chat);
        if (Find<PopupLayer>() is { } popups)
        {
            popups.macroPanel = BuildMacroPanel(popups.Owner);
            popups.emoticonPanel = BuildEmoticonPanel(popups.Owner);
        }
    }

    /// <summary>
    /// Rebuilds the emoticon data and the tab icons from EmoticonSets. Clearing the list first
    /// keeps a second call from doubling the entries, and the atlas is replaced as a whole.
    /// </summary>
    private static void FillChatData(UIData data)
    {
        data.emoticonList.Clear();
        var atlas = new SpriteAtlas("InGameChat");
        foreach (var (code, effectCode) in EmoticonSets)
        {
            data.emoticonList.Add(new UIData.EmoticonData { code = (int)code, effectCode = effectCode });
            // The enum's name goes into the sprite name, so the Lucky set gets Emoticon_Tap_Lucky
            // and Emoticon_Tap_Lucky_Dim. Renaming an enum member changes the sprites that are
            // asked for.
            atlas.Add(UiSprite.Sized("Emoticon_Tap_" + code, 64, 48));
            atlas.Add(UiSprite.Sized("Emoticon_Tap_" + code + "_Dim", 64, 48));
        }
        data.chatAtlas = atlas;
    }

    /// <summary>
    /// Gives each of the three backgrounds a pair of images and adds the room number, which stays
    /// hidden until something activates it.
    /// </summary>
    private static void FillBackground(BackgroundLayer layer)
    {
        // Index 0 is the plain image and index 1 the decorated one, which starts hidden; code that
        // reads these arrays depends on that order.
        EngineObject?[] set(string name) => [Image(layer.Owner, name + "_plain").Owner, Image(layer.Owner, name + "_deco", active: false).Owner];
        layer.normalBg = set("normalBg");
        layer.jangDdangBg = set("jangDdangBg");
        layer.kwangDdangBg = set("kwangDdangBg");
        layer.roomNo = Image(layer.Owner, "roomNo", new Vector3(-560, 330, 0), active: false).Owner;
        // The label is a child of roomNo, so it is hidden and shown together with it.
        layer.roomText = Text(layer.roomNo, "roomText");
    }

    /// <summary>
    /// Makes an image with a button whose click calls a method on target by its name. Callers pass
    /// nameof, so a renamed handler is caught at compile time, whereas a plain string would not be.
    /// </summary>
    private static Button FrameButton(EngineObject parent, string name, Vector3 at, Behavior target, string method, bool active = true)
    {
        var obj = Image(parent, name, at, active).Owner;
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(target, method);
        return button;
    }

    /// <summary>
    /// Creates the logo, the room buttons, the record panels and the capture canvas, and stores
    /// what UILayer needs later in its fields.
    /// </summary>
    private static void FillFrame(UILayer ui)
    {
        var root = ui.Owner;
        ui.gameLogo = Image(root, "gameLogo", new Vector3(0, 320, 0));
        // Starts hidden, so the game cannot be started from here until the layer activates the
        // button.
        ui.startButton = FrameButton(root, "startButton", new Vector3(0, 40, 0), ui, nameof(UILayer.OBB_GameStart), active: false).Owner;
        FrameButton(root, "optionButton", new Vector3(590, 320, 0), ui, nameof(UILayer.OBB_OnRoomOption));
        ui.infoButton = Node(root, "infoButton", new Vector3(540, 320, 0)).AddComponent<StateAnimator>();
        ui.moveButton = FrameButton(root, "moveButton", new Vector3(-510, 320, 0), ui, nameof(UILayer.OBB_OnRoomMove));

        var exit = FrameButton(root, "exitButton", new Vector3(-590, 320, 0), ui, nameof(UILayer.OBB_OnRoomExit)).Owner;
        var clip = exit.AddComponent<ClipPlayer>();
        // The clip is the default one but must not run when the button appears, so automatic play
        // is switched off and it has to be started explicitly.
        clip.PlayAutomatically = false;
        clip.AddClip(new AnimClip(ExitClip, 0.3f));
        clip.DefaultClip = ExitClip;
        ui.exitButton = exit.AddComponent<ExitButton>();
        ui.exitButton.reservedText = Text(exit, "reservedText", ExitButton.RESERVED_EXIT);

        // The two emoticon buttons share one position and one handler. Their active flags are
        // opposites of the same platform flag, so exactly one of them is visible at the start.
        ui.emoticonButton = FrameButton(root, "emoticonButton", new Vector3(590, -250, 0), ui, nameof(UILayer.OBB_OnEmoticon), active: !GLK_Environment_0.isLumoraStorePC);
        ui.emoticonButtonPC = FrameButton(root, "emoticonButtonPC", new Vector3(590, -250, 0), ui, nameof(UILayer.OBB_OnEmoticon), active: GLK_Environment_0.isLumoraStorePC);

        var records = Node(root, nameof(UserRecord));
        ui.userRecord = records.AddComponent<UserRecord>();
        // recordList is filled in seat order, so recordList[seat] is the panel of that seat.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            ui.userRecord.recordList.Add(BuildRecordPanel(records, seat));

        // The PC edition's captured view: a canvas an orthographic camera draws into a texture once.
        var capture = Node(root, "captureCanvas", active: false);
        // The canvas is created inactive and is switched on, for PC only, at the end. Its camera,
        // texture and scaler are therefore wired up before it can become active.
        var camera = capture.AddComponent<SceneCamera>();
        camera.OrthographicSize = 3.6f;
        camera.TargetTexture = new RenderTexture(1280, 720);
        capture.AddComponent<UiCanvas>().WorldCamera = camera;
        // The canvas takes the same 1280 by 720 as the render texture; change both together, or
        // the view no longer matches the texture it is drawn into.
        capture.GetComponent<UiRect>()!.SizeDelta = new Vector2(1280, 720);
        capture.AddComponent<CanvasScalerForRenderTexture>();
        capture.SetActive(GLK_Environment_0.isLumoraStorePC);
    }

    /// <summary>
    /// Builds a seat's hidden record card, 60 units above the seat, with six text lines spaced 20
    /// units apart from 50 down to -50. The purge button below them starts hidden on its own, so
    /// showing the card does not yet show the button.
    /// </summary>
    private static RecordPanel BuildRecordPanel(EngineObject parent, int seat)
    {
        var obj = Node(parent, nameof(RecordPanel) + seat, SeatPositions[seat] + new Vector3(0, 60, 0), active: false);
        var panel = obj.AddComponent<RecordPanel>();
        panel.seat = seat;
        Image(obj, "bg");
        panel.winLose = Text(obj, "winLose", position: new Vector3(0, 50, 0));
        panel.winRate = Text(obj, "winRate", position: new Vector3(0, 30, 0));
        panel.currentMoney = Text(obj, "currentMoney", position: new Vector3(0, 10, 0));
        panel.maxMoney = Text(obj, "maxMoney", position: new Vector3(0, -10, 0));
        panel.madeWinRate = Text(obj, "madeWinRate", position: new Vector3(0, -30, 0));
        panel.allinCount = Text(obj, "allinCount", position: new Vector3(0, -50, 0));
        panel.purgeObj = Node(obj, "purgeObj", new Vector3(0, -80, 0), active: false);
        // Background, button and label belong to one object, so activating purgeObj is enough to
        // show the complete button.
        panel.purgeBg = panel.purgeObj.AddComponent<Image>();
        panel.purgeButton = panel.purgeObj.AddComponent<Button>();
        panel.purgeButton.OnClick.AddByName(panel, nameof(RecordPanel.OBB_PurgeClick));
        panel.purgeText = Text(panel.purgeObj, "purgeText", RecordPanel.PURGE_RESERVE);
        // These colours are only stored here for RecordPanel to apply; nothing in the builder
        // paints the button with them.
        panel.purgeReserve = new Rgba(0.85f, 0.35f, 0.2f);
        panel.purgeCancel = new Rgba(0.3f, 0.45f, 0.8f);
        panel.purgeBgDisable = new Rgba(0.45f, 0.45f, 0.45f);
        panel.purgeTextEnable = Rgba.White;
        panel.purgeTextDisable = new Rgba(0.7f, 0.7f, 0.7f);
        return panel;
    }

    /// <summary>A count-down bar: container, background, mask and bar, hidden until its last seconds.</summary>
    public static TimeBar BuildTimeBar(EngineObject parent, string name, int seat, Vector3 at)
    {
        // The outer object stays active while its container is hidden, so the TimeBar component
        // lives on an active object and can reveal the container itself.
        var obj = Node(parent, name, at);
        var bar = obj.AddComponent<TimeBar>();
        bar.seat = seat;
        bar.container = Node(obj, "container", active: false);
        bar.bgRect = Image(bar.container, "bg").Owner.GetComponent<UiRect>();
        // The bar is a child of the mask and not of the container, so it is clipped to the mask's
        // rectangle; callers size the two to match.
        var mask = Node(bar.container, "mask");
        mask.AddComponent<Mask>();
        bar.maskRect = mask.GetComponent<UiRect>();
        bar.barRect = Image(mask, "bar").Owner.GetComponent<UiRect>();
        return bar;
    }

    /// <summary>
    /// Builds the template for one decoration code. NONE gets a DecoLoader with a raw image and an
    /// ImageLoader, while the other codes get a plain image with a hidden effect that has an effect
    /// time of 2. Both are returned as DecoBase, so the caller treats them alike.
    /// </summary>
    private static DecoBase DecoTemplate(EngineObject parent, DecoAssets.DECO_CODE code)
    {
        var obj = Node(parent, "deco_" + code);
        DecoBase deco;
        if (code == DecoAssets.DECO_CODE.NONE)
        {
            var loader = obj.AddComponent<DecoLoader>();
            obj.AddComponent<RawImage>();
            loader.decoLoader = obj.AddComponent<ImageLoader>();
            deco = loader;
        }
        else
        {
            obj.AddComponent<Image>();
            deco = obj.AddComponent<DecoBase>();
            deco.effectObj = Image(obj, "effect", active: false).Owner;
            deco.effectTime = 2;
        }
        return deco;
    }

    private static void FillSeatDecorations(UserInfoLayer seats)
    {
        var root = seats.Owner;
        // The templates are active themselves but hang under an inactive parent, which keeps them
        // out of sight without having to reactivate each copy's root.
        var templates = Node(root, "decoTemplates", active: false);
        seats.decoAssets = root.AddComponent<DecoAssets>();
        // Walks the enum itself, so a newly added decoration code gets a template without a change
        // here.
        foreach (var code in Enum.GetValues<DecoAssets.DECO_CODE>())
            seats.decoAssets.decoPrefabs.Add(new DecoAssets.DecoPrefab { decoCode = code, prefab = DecoTemplate(templates, code) });

        var boss = Image(root, nameof(Boss), active: false).Owner;
        boss.AddComponent<StateAnimator>();
        seats.boss = boss.AddComponent<Boss>();
        // bossPoints is indexed by seat; the single boss mark has one anchor per seat, 70 units
        // right of it and 60 up.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            seats.boss.bossPoints.Add(Node(root, "bossPoint" + seat, SeatPositions[seat] + new Vector3(70, 60, 0)));

        // Runs over the panels already in users and takes the seat from the panel, not from the
        // loop, so the order of the list does not matter here.
        foreach (var panel in seats.users)
        {
            var deco = Node(panel.Owner, "userDeco", new Vector3(-90, 0, 0));
            var button = deco.AddComponent<Button>();
            // The decoration cannot be clicked at first; UserDeco holds the button in decoButton
            // and can enable it.
            button.Interactable = false;
            panel.userDeco = deco.AddComponent<UserDeco>();
            panel.userDeco.seat = panel.seat;
            panel.userDeco.decoButton = button;
            button.OnClick.AddByName(panel.userDeco, nameof(UserDeco.OnClick));
            // A tap on the panel opens the seat's record card.
            if (panel.container != null)
                panel.container.GetOrAddComponent<Button>().OnClick.AddByName(panel, nameof(UserInfo.OBB_UserRecord));
        }
    }

    /// <summary>
    /// Builds one hidden template object per emoticon set, then an emoticon slot and a macro bubble
    /// for each seat.
    /// </summary>
    private static void FillChat(ChatLayer chat)
    {
        var root = chat.Owner;
        chat.emoticonRoot = Node(root, "emoticonRoot");
        var sets = Node(root, "emoticonSets", active: false);
        // The order has to match the fields assigned from templates below: the name at index 2
        // becomes thankYou, so moving a name here would put the wrong image in a field.
        var typeNames = new[] { "hi", "happy", "thankYou", "sorry", "hurry", "sad", "angry", "surprise" };
        foreach (var (code, _) in EmoticonSets)
        {
            var setObj = Node(sets, "EmoticonPlay_" + code);
            var play = setObj.AddComponent<EmoticonPlay>();
            play.emoticonCode = (int)code;
            var templates = typeNames.Select(n => Image(setObj, n, new Vector3(0, 40, 0)).Owner).ToArray();
            (play.hi, play.happy, play.thankYou, play.sorry, play.hurry, play.sad, play.angry, play.surprise) =
                (templates[0], templates[1], templates[2], templates[3], templates[4], templates[5], templates[6], templates[7]);
        }
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var slot = Node(chat.emoticonRoot, "emoticon" + seat, SeatPositions[seat], active: false);
            var plays = slot.AddComponent<EmoticonPlays>();
            // The seats share the one hidden sets object as their source of emoticons, while
            // position and cache are separate for each seat.
            plays.emoticonPanel = sets;
            plays.emoticonPosition = Node(slot, "emoticonPosition", active: false);
            plays.emoticonCache = Node(slot, "emoticonCache", active: false);
            // Grows the emoticon from nothing to full size. With autoPlay off, it runs only when
            // EmoticonPlays or other code starts it.
            var tweener = slot.AddComponent<GLKTweener>();
            tweener.autoPlay = false;
            tweener.tweenType = GLKTween.TweenType.SCALE;
            tweener.mFromScale = Vector3.Zero;
            tweener.mToScale = Vector3.One;
            plays._glkTweener = tweener;
            chat.emoticon.Add(slot);

            // The bubble object is hidden but its container is not, so activating the bubble shows
            // background and text at once.
            var bubble = Node(root, "macro" + seat, SeatPositions[seat] + new Vector3(0, 90, 0), active: false);
            var msg = bubble.AddComponent<MacroMsg>();
            msg.container = Node(bubble, "container");
            msg.bgLeft = Image(msg.container, "bgLeft").Owner.GetComponent<UiRect>();
            msg.bgRight = Image(msg.container, "bgRight").Owner.GetComponent<UiRect>();
            msg.msgText = Text(msg.container, "msgText");
            chat.macro.Add(bubble);
        }
    }

    /// <summary>
    /// Fills two versions of the same buttons, a row in container and a column in pcContainer,
    /// which starts hidden. Both lists follow MacroTypes, so an index means the same macro in
    /// either.
    /// </summary>
    private static MacroPanel BuildMacroPanel(EngineObject parent) =>
        Inactive<MacroPanel>(parent, nameof(MacroPanel), (panel, obj) =>
        {
            panel.container = Node(obj, "container", new Vector3(0, 0, 0));
            for (var i = 0; i < MacroTypes.Length; i++)
            {
                // Spaces the buttons 150 apart: i = 0 gives x = -375 and i = 5 gives 375, so the
                // six stay centred. Adding a macro type would shift the row off centre unless -375
                // changes too.
                panel.buttonList.Add(MacroButtonObject(panel.container, "macro" + i, new Vector3(-375 + 150 * i, -300, 0), MacroTypes[i]));
            }
            panel.pcContainer = Node(obj, "pcContainer", active: false);
            // The PC column runs downward in steps of 50, from y = 150 for the first button to
            // -100 for the sixth.
            for (var i = 0; i < MacroTypes.Length; i++)
                panel.pcButtonList.Add(MacroButtonObject(panel.pcContainer, "macroPC" + i, new Vector3(560, 150 - 50 * i, 0), MacroTypes[i]));
        });

    /// <summary>
    /// The type is stored on the MacroButton that receives the click, so one handler serves the
    /// different macros.
    /// </summary>
    private static Button MacroButtonObject(EngineObject parent, string name, Vector3 at, int type)
    {
        var obj = Image(parent, name, at).Owner;
        var button = obj.AddComponent<Button>();
        var macro = obj.AddComponent<MacroButton>();
        macro.type = type;
        button.OnClick.AddByName(macro, nameof(MacroButton.OBB_Click));
        return button;
    }

    /// <summary>
    /// Builds the panel with a tab template, one hidden list of eight items per emoticon set, the
    /// notice, the close button and an opening tween.
    /// </summary>
    private static EmoticonPanel BuildEmoticonPanel(EngineObject parent) =>
        Inactive<EmoticonPanel>(parent, nameof(EmoticonPanel), (panel, obj) =>
        {
            panel.container = Node(obj, "container", new Vector3(430, -120, 0));
            panel.tabRoot = Node(panel.container, "tabRoot");
            // The tab is kept inactive and outside tabRoot, because it is a template; the real
            // tabs belong under tabRoot.
            var tab = Image(obj, "tabPrefab", active: false).Owner;
            var tabComponent = tab.AddComponent<EmoticonTab>();
            tabComponent.icon = tab.GetComponent<Image>();
            tab.AddComponent<Button>().OnClick.AddByName(tabComponent, nameof(EmoticonTab.OnClick));
            panel.tabPrefab = tab;
            foreach (var (code, _) in EmoticonSets)
            {
                var listObj = Node(panel.container, "list_" + code, active: false);
                var list = listObj.AddComponent<EmoticonList>();
                list.emoticonCode = (int)code;
                // Lays eight items out in two rows of four. Type 6 has column 6 % 4 = 2 and row 6
                // / 4 = 1, which gives x = 50 and y = -50. The type is also the item's index in
                // buttonList.
                for (var type = 0; type < 8; type++)
                {
                    var item = Image(listObj, "emoticon" + type, new Vector3(-150 + 100 * (type % 4), 40 - 90 * (type / 4), 0)).Owner;
                    var button = item.AddComponent<Button>();
                    var entry = item.AddComponent<EmoticonListItem>();
                    entry.type = type;
                    button.OnClick.AddByName(entry, nameof(EmoticonListItem.OBB_Click));
                    list.buttonList.Add(button);
                }
                panel.emoticonList.Add(list);
            }
            // The notice over a set the player does not own is art of the scene.
            panel.ineffectiveMsg = Image(panel.container, "ineffectiveMsg", active: false).Owner;
            FrameButton(panel.container, "closeButton", new Vector3(190, 160, 0), panel, nameof(EmoticonPanel.OBB_OnCloseClick));
            // Scales the container from 0.8 to full size in 0.2; autoPlay is off, so the panel has
            // to start it when it opens.
            var tweener = panel.container.AddComponent<GLKTweener>();
            tweener.autoPlay = false;
            tweener.tweenType = GLKTween.TweenType.SCALE;
            tweener.mFromScale = new Vector3(0.8f, 0.8f, 1);
            tweener.mToScale = Vector3.One;
            tweener.time = 0.2f;
            panel.tweener = tweener;
        });
}
