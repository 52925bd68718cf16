/*
 * Fills the widgets that show a round's course and outcome into layers made earlier. BuildResults
 * looks each layer up and passes it to its Fill method, leaving out the step when the layer, or
 * the part of it that is needed, is missing. It depends on BuildDecks having run, since the peek
 * layer, the choice prompt and the rank navigator come from there. Most objects start hidden and
 * are stored in fields for their components to show, and rows, hands and notices are kept as
 * templates under inactive parents. Per-seat lists are filled in seat order.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Particles;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

// What a round shows once the cards are dealt: the peek's hands, the choice prompts, the effects,
// the rank navigator, the result panels and table, the jackpot bar and the event notices.
public static partial class InGameSceneBuilder
{
    private static void BuildResults(InGameSceneParts parts)
    {
        // Uses the type's name as the path unless another path is given, and gives null when
        // either the object or the component is missing.
        T? Find<T>(string? path = null) where T : Component => parts.LayerRoot.FindChild(path ?? typeof(T).Name)?.GetComponent<T>();

        if (Find<HiddenLayer>() is { } hidden)
            FillHiddenLayer(hidden);
        if (Find<EffectLayer2>() is { } effect2)
            effect2.daebakChance = Inactive<DaebakChance>(effect2.Owner, nameof(DaebakChance), (d, o) =>
            {
                d.kwangDDang38 = Node(o, "kwangDDang38", active: false);
                d.kwangDDang = Node(o, "kwangDDang", active: false);
                d.jangDDang = Node(o, "jangDDang", active: false);
            });
        // The pattern covers several gaps at once: no dealer layer, an empty deck list, a first
        // deck that is not MyDeck, or a prompt that was not set. In each case no bar is added. The
        // seat passed is -1, since the bar belongs to the prompt and not to a seat at the table.
        if (Find<DealerLayer>()?.deckList.FirstOrDefault() is MyDeck { choiceBg: { } choice })
            choice.timeBar = MakeTimeBar(choice.Owner, -1);
        // PopupLayer keeps the object rather than the component, hence the Owner at the end.
        if (Find<PopupLayer>() is { } popups)
            popups.choiceRank = MakeChoiceRank(popups.Owner).Owner;
        if (Find<EffectLayer>() is { } effects)
            FillEffects(effects);
        if (Find<RematchLightLayer>() is { } lights)
            FillLights(lights);
        if (Find<ResultLayer>() is { } result)
            FillResults(parts, result);
        if (Find<UILayer>() is { } ui)
        {
            // BuildDecks sets rankNavigation, so without that step there is nothing to fill or to
            // subscribe to the winning rate.
            if (ui.rankNavigation != null)
            {
                FillNavigation(ui.rankNavigation);
                parts.ObserveRoom(ui.rankNavigation.Owner, InGameSceneSubject.NotifyMsg.RecvNtfWinningRate);
            }
            // The jackpot component is expected on UILayer already; this step adds its children
            // and does not create it.
            if (ui.ingameJackpot != null)
                FillJackpot(ui.ingameJackpot);
        }
        if (Find<EventQuestNotiLayer>() is { } quests)
            FillEventQuests(quests);
    }

    /// <summary>A count-down bar: background, mask and bar, shown only in its last seconds.</summary>
    public static TimeBar MakeTimeBar(EngineObject parent, int seat)
    {
        // BuildTimeBar makes the parts at the parent's origin and leaves them unsized, so the size
        // is set here. Mask and bar get the same 160 by 12, which lets a full bar fill its mask
        // exactly.
        var bar = BuildTimeBar(parent, nameof(TimeBar), seat, Vector3.Zero);
        bar.barRect!.SizeDelta = new Vector2(160, 12);
        bar.maskRect!.SizeDelta = bar.barRect.SizeDelta;
        return bar;
    }

    /// <summary>
    /// Prepares four hand templates for the peek, differing in name and in the sprite derived from
    /// it. They are kept under an inactive node, apart from root, which sits 250 units below the
    /// centre.
    /// </summary>
    private static void FillHiddenLayer(HiddenLayer layer)
    {
        layer.root = Node(layer.Owner, "root", new Vector3(0, -250, 0));
        var templates = Node(layer.Owner, "templates", active: false);
        // Builds one hand: the container with the card back, the hand image and a hidden effect,
        // and beside it a hidden arrow. The card back is added before the hand image, so it comes
        // first among the container's children.
        EngineObject Hand(string name)
        {
            var obj = Node(templates, name);
            obj.GetComponent<UiRect>()!.SizeDelta = new Vector2(300, 420);
            var hand = obj.AddComponent<HiddenHand>();
            hand.container = Node(obj, "container");
            hand.container.AddComponent<CanvasGroup>();
            hand.cardBack = Image(hand.container, "cardBack");
            // The sprite name comes from the template's name, so male gives hidden_male at 300 by
            // 420, the same size as the hand's rectangle.
            Image(hand.container, "hand").Sprite = UiSprite.Sized("hidden_" + name, 300, 420);
            hand.bigGameEffect = Node(hand.container, "bigGameEffect", active: false);
            hand.arrow = Node(obj, "arrow", active: false);
            // The image on the hand's own object has zero alpha, so it adds nothing visible on top
            // of the container's art.
            obj.AddComponent<Image>().Color = Rgba.White with { A = 0 };
            return obj;
        }
        layer.male_Prefab = Hand("male");
        layer.female_Prefab = Hand("female");
        layer.male_Leather_Gloves_Prefab = Hand("male_leather_gloves");
        layer.female_Ruby_Ring_Prefab = Hand("female_ruby_ring");
    }

    /// <summary>
    /// Builds the prompt in which the player picks one of three ranks. It is returned inactive,
    /// with its own count-down bar and three clickable rows, each holding two cards and a rank
    /// label.
    /// </summary>
    private static ChoiceRank MakeChoiceRank(EngineObject parent)
    {
        return Inactive<ChoiceRank>(parent, nameof(ChoiceRank), (choice, obj) =>
        {
            choice.container = Node(obj, "container");
            choice.timeBar = MakeTimeBar(choice.container, -1);
            // Rows stand 300 apart and 260 wide, at x = -300, 0 and 300, which leaves 40 units
            // between neighbours. The row's place in rankList is the index reported on a click.
            for (var i = 0; i < 3; i++)
            {
                var rowObj = Node(choice.container, "rank" + i, new Vector3(-300 + 300 * i, 0, 0));
                rowObj.GetComponent<UiRect>()!.SizeDelta = new Vector2(260, 200);
                rowObj.AddComponent<Image>();
                var row = rowObj.AddComponent<RankCard>();
                row.rankNoti = MakeRankNoti(rowObj);
                row.openRankSelect = Node(rowObj, "openRankSelect", active: false);
                row.openRankSelectBig = Node(rowObj, "openRankSelectBig", active: false);
                // The two cards sit at x = -50 and x = 50 around the middle of the row.
                for (var c = 0; c < 2; c++)
                    row.cardList.Add(Node(rowObj, "card" + c, new Vector3(-50 + 100 * c, 0, 0)).AddComponent<Card>());
                // The copy is needed because a for loop has one shared variable: a handler
                // capturing i itself would pass 3 for each row once the loop has ended.
                var index = i;
                rowObj.AddComponent<Button>().OnClick.AddListener(() => choice.OBB_SelectRank(index));
                choice.rankList.Add(row);
            }
        });
    }

    /// <summary>
    /// Builds a rank label with a normal form, just a name, and a high form with three variants.
    /// The variants are hidden inside the hidden high node, so showing one takes two steps:
    /// activating high and then the variant.
    /// </summary>
    private static RankNoti MakeRankNoti(EngineObject parent)
    {
        var obj = Node(parent, nameof(RankNoti));
        var noti = obj.AddComponent<RankNoti>();
        noti.normal = Node(obj, "normal", active: false);
        noti.rankName = Text(noti.normal, "rankName");
        noti.high = Node(obj, "high", active: false);
        noti.kwangDDaeng = Node(noti.high, "kwangDDaeng", active: false);
        noti.jangDDaeng = Node(noti.high, "jangDDaeng", active: false);
        noti.ddaeng = Node(noti.high, "ddaeng", active: false);
        // The two kNum images hang under kwangDDaeng and the dNum image under ddaeng, so a digit
        // appears only with its own variant.
        noti.kNum01 = Image(noti.kwangDDaeng, "kNum01");
        noti.kNum02 = Image(noti.kwangDDaeng, "kNum02");
        noti.dNum = Image(noti.ddaeng, "dNum");
        return noti;
    }

    /// <summary>
    /// Creates the effects shared by the table first and then the notices of each seat. The objects
    /// made with active false wait for EffectLayer to switch them on.
    /// </summary>
    private static void FillEffects(EffectLayer effects)
    {
        var o = effects.Owner;
        effects.remathTieTop = Node(o, "remathTieTop", active: false);
        effects.remath94Top = Node(o, "remath94Top", active: false);
        effects.bigGameEffect = Node(o, "bigGameEffect", active: false);
        effects.madeEffect = Node(o, "madeEffect", active: false);
        effects.marbleGet = Node(o, "marbleGet", active: false);
        effects.levelUp = Node(o, "levelUp", active: false);
        effects.lightMap = Node(o, "lightMap", active: false);
        effects.lightRenderer = Node(o, "lightRenderer", active: false);
        effects.superMadeEffect = Node(o, "superMadeEffect", active: false);
        effects.killerMadeEffect = Node(o, "killerMadeEffect", active: false);
        effects.lightShadow = Image(o, "lightShadow");
        effects.jackpotEffect = Node(o, "jackpotEffect", active: false);
        effects.jackpotDoubleMy = Node(o, "jackpotDoubleMy", active: false);
        effects.jackpotDoubleOther = Node(o, "jackpotDoubleOther", active: false);
        effects.rankingFestaRankUp = Node(o, "rankingFestaRankUp", active: false);
        // Both texts are children of rankingFestaRankUp, so they can be set while it is hidden and
        // then appear together with it.
        effects.curRankText = Text(effects.rankingFestaRankUp, "curRankText");
        effects.rankUpCountText = Text(effects.rankingFestaRankUp, "rankUpCountText");
        effects.takeTicket = Node(o, "takeTicket", active: false);
        effects.takeRandomBoxA = Node(o, "takeRandomBoxA", active: false);
        effects.takeRandomBoxB = Node(o, "takeRandomBoxB", active: false);
        effects.takeRandomBoxC = Node(o, "takeRandomBoxC", active: false);
        effects.takeGoodbyeEvent = Node(o, "takeGoodbyeEvent", active: false);
        effects.takegoodbyeEventImage = Image(effects.takeGoodbyeEvent, "takegoodbyeEventImage");
        effects.diceEvent = Node(o, "diceEvent", active: false);
        // Every list filled in this loop gets one entry per seat. An entry must not be left out
        // for some seat, because the index is what ties it to the seat.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var seatObj = Node(o, "Seat" + seat, SeatPositions[seat]);
            var bet = Node(seatObj, "betNoti").AddComponent<BetNoti>();
            effects.betNoti.Add(bet);
            // MakeRankNoti leaves its outer object active, as the choice prompt needs it, so the
            // seat's copy is hidden here. The list keeps the object, not the component.
            var rank = MakeRankNoti(seatObj).Owner;
            rank.SetActive(false);
            effects.rankNoti.Add(rank);
            // Makes a hidden child of the seat object with a StateAnimator on it, so a badge moves
            // with its seat and is ready to animate once shown.
            EngineObject Badge(string name)
            {
                var badge = Node(seatObj, name, active: false);
                badge.AddComponent<StateAnimator>();
                return badge;
            }
            effects.allin.Add(Badge("allin"));
            effects.allinBig.Add(Badge("allinBig"));
            effects.sideBetting.Add(Badge("sideBetting"));
            effects.betLimit.Add(Badge("betLimit"));
            effects.rematchTieNoti.Add(Badge("rematchTieNoti"));
            effects.rematch94Noti.Add(Badge("rematch94Noti"));
            effects.jackpotParent.Add(Node(seatObj, "jackpotParent"));
            // The notice object itself stays active and only its content is hidden, which keeps
            // the AutoRefillEffect component on an active object.
            var refill = Node(seatObj, "autoRefillNoti").AddComponent<AutoRefillEffect>();
            refill._content = Node(refill.Owner, "content", active: false);
            refill._textLabel = Text(refill._content, "text");
            effects.autoRefillNoti.Add(refill);
        }
    }

    /// <summary>
    /// Adds two lights over the pot, mirrored at x = -60 and x = 60, and one for each seat, whose
    /// index in userLight is the seat. They are all off at the start.
    /// </summary>
    private static void FillLights(RematchLightLayer lights)
    {
        SpotLight Light(string name, Vector3 at)
        {
            var obj = Node(lights.Owner, name, at, active: false);
            obj.AddComponent<Image>();
            return obj.AddComponent<SpotLight>();
        }
        lights.potLight1 = Light("potLight1", new Vector3(-60, 80, 0));
        lights.potLight2 = Light("potLight2", new Vector3(60, 80, 0));
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            lights.userLight.Add(Light("userLight" + seat, SeatPositions[seat]));
    }

    /// <summary>
    /// Builds the winner and loser displays of the seats, the class discount notice, the jackpot
    /// texts and finally the result table with its row template.
    /// </summary>
    private static void FillResults(InGameSceneParts parts, ResultLayer result)
    {
        var o = result.Owner;
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            // The callback reads the loop variable seat, so Inactive has to run it before the loop
            // moves on; run later, it would see the wrong seat and place the panel elsewhere.
            var panel = Inactive<WinnerResult>(o, "winnerResult" + seat, (w, obj) =>
            {
                obj.LocalPosition = SeatPositions[seat];
                w.highWinner = Node(obj, "highWinner", active: false);
                // The high and the normal form each get a list with a single animator, high0 and
                // normal0, so code using these lists should not count on further entries.
                w.highList.Add(Node(w.highWinner, "high0").AddComponent<StateAnimator>());
                w.bgParticle = Node(w.highWinner, "bgParticle", active: false).AddComponent<ParticleSystem>();
                w.rankParticle = Node(w.highWinner, "rankParticle", active: false).AddComponent<ParticleSystem>();
                w.highMoney = Text(w.highWinner, "highMoney");
                w.highRank = Text(w.highWinner, "highRank");
                w.normalWinner = Node(obj, "normalWinner", active: false);
                w.normalList.Add(Node(w.normalWinner, "normal0").AddComponent<StateAnimator>());
                w.normalMoney = Text(w.normalWinner, "normalMoney");
                w.normalRank = Text(w.normalWinner, "normalRank");
                w.giveupWinner = Node(obj, "giveupWinner", active: false);
                w.giveupRank = Text(w.giveupWinner, "giveupRank");
            });
            result.winnerResult.Add(panel);
            var loser = Node(o, "ddangLoser" + seat, SeatPositions[seat], active: false);
            result.ddangLoser.Add(loser);
            // The money text is a child of the hidden loser object, and both lists grow together,
            // so one seat index addresses the notice and its amount.
            result.ddangLoserMoney.Add(Text(loser, "money"));
        }
        result.classDiscountNoti = Node(o, "classDiscountNoti", active: false);
        result.classDiscountNoti.AddComponent<StateAnimator>();
        result.classDiscountImg = Image(result.classDiscountNoti, "classDiscountImg");
        // The two class sprites are only stored; classDiscountImg has none assigned here and gets
        // its picture when the notice is used.
        result.goldClass = UiSprite.Sized("class_gold", 60, 60);
        result.silverClass = UiSprite.Sized("class_silver", 60, 60);
        // Both the jackpot result and its container have to exist already; if either is null, the
        // two children are left out.
        if (result.jackpotResult is { container: { } box } jackpot)
        {
            jackpot.moneyText = Text(box, "moneyText");
            jackpot.jackpotRank = Image(box, "jackpotRank");
        }

        // The bottom list is found by its name.
        var table = parts.Child("ResultTable", o).AddComponent<ResultTable>();
        table.Owner.AddComponent<UiRect>();
        // The container begins at CLOSE_Y, the closed position, so the table does not start out
        // open.
        table.container = Node(table.Owner, "container", new Vector3(0, ResultTable.CLOSE_Y, 0));
        table.myBg = Image(table.container, "myBg", active: false).Owner;
        var templates = Node(table.Owner, "templates", active: false);
        // The row serves as a template under an inactive node. Its fields are bound to its own
        // children, and the name and money columns sit 200 units left and right of the rank.
        var rowObj = Node(templates, "row");
        var row = rowObj.AddComponent<ResultListItem>();
        row.win = Node(rowObj, "win", active: false);
        row.textNickName = Text(rowObj, "nickName", position: new Vector3(-200, 0, 0));
        row.textRank = Text(rowObj, "rank");
        row.textMoney = Text(rowObj, "money", position: new Vector3(200, 0, 0));
        table.listPrefab = row;
        var piggy = Node(table.Owner, "piggybankNoti").AddComponent<IngamePiggyBankNoti>();
        piggy.piggyBankAnimator = piggy.Owner.AddComponent<StateAnimator>();
        piggy.piggyBankSavingObj = Node(piggy.Owner, "saving", active: false);
        piggy.piggyBankCompleteObj = Node(piggy.Owner, "complete", active: false);
        table.piggybankNoti = piggy;
        // The table is hidden last, after its children and the piggy bank notice are in place;
        // showing it again takes an explicit SetActive.
        table.Owner.SetActive(false);
    }

    /// <summary>
    /// Assembles the navigator: a bar with an expand button, a scrolling list, a tip and a row
    /// template. It starts collapsed, with the list at RankNavigation.MIN_HEIGHT and the bar at
    /// that same height.
    /// </summary>
    private static void FillNavigation(RankNavigation nav)
    {
        var o = nav.Owner;
        // The component may have been added without a rectangle, so one is made sure of before
        // children are placed below it.
        o.GetOrAddComponent<UiRect>();
        nav.topBar = Node(o, "topBar", new Vector3(0, RankNavigation.MIN_HEIGHT, 0)).GetComponent<UiRect>();
        nav.topArrow = Node(nav.topBar!.Owner, "topArrow");
        Node(nav.topBar.Owner, "expand").AddComponent<Button>().OnClick.AddListener(nav.OBB_ToggleExpand);
        nav.rankList = Node(o, "rankList").GetComponent<UiRect>();
        nav.rankList!.SizeDelta = new Vector2(204, RankNavigation.MIN_HEIGHT);
        nav.rankListBg = Image(nav.rankList.Owner, "rankListBg");
        var scrollObj = Node(nav.rankList.Owner, "listScroll");
        nav.listScroll = scrollObj.GetComponent<UiRect>();
        // The scroll area is 10 units lower than the list around it. Code that changes the list's
        // height has to keep this difference to preserve the margin.
        nav.listScroll!.SizeDelta = new Vector2(204, RankNavigation.MIN_HEIGHT - 10);
        var scroll = scrollObj.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var content = Node(scrollObj, "listContent");
        nav.listContent = content.GetComponent<UiRect>();
        // The content height is 33 times the row height of 28, which is 924. The row template
        // below uses the same 28, so the two numbers have to change together.
        nav.listContent!.SizeDelta = new Vector2(204, 33 * 28);
        content.AddComponent<VerticalLayoutGroup>();
        // Content and viewport are handed to the scroll view once both rectangles exist; the
        // viewport is the scroll object's own rectangle.
        scroll.Content = nav.listContent;
        scroll.Viewport = nav.listScroll;
        // The new scroll value is ignored; the navigator is only told that the list moved.
        scroll.OnValueChanged.AddListener(_ => nav.OnRankNaviScrollValueChanged());
        // The event component sits on the scroll object and not on the navigator, so it needs this
        // reference to reach it.
        scrollObj.AddComponent<RankNaviScrollEvents>().navigation = nav;
        var tipObj = Node(o, "rankTip", new Vector3(RankNavTip.TIP_X, 0, 0), active: false);
        var tip = tipObj.AddComponent<RankNavTip>();
        tip.textName = Text(tipObj, "textName");
        tip.textDesc1 = Text(tipObj, "textDesc1");
        // The second description and the warning each have their own parent object, so either can
        // be hidden without touching the other lines of the tip.
        tip.descObj = Node(tipObj, "descObj");
        tip.textDesc2 = Text(tip.descObj, "textDesc2");
        tip.warnObj = Node(tipObj, "warnObj");
        tip.textWarn = Text(tip.warnObj, "textWarn");
        nav.rankTip = tip;
        // The arrow is part of the tip object, so it is hidden along with it, although the
        // navigator holds the reference.
        nav.arrow = Node(tipObj, "arrow").GetComponent<UiRect>();
        var templates = Node(o, "templates", active: false);
        var rowObj = Node(templates, "row");
        rowObj.GetComponent<UiRect>()!.SizeDelta = new Vector2(204, 28);
        var row = rowObj.AddComponent<RankListItem>();
        row.indexObj = Node(rowObj, "index");
        row.textIndex = row.indexObj.AddComponent<TextLabel>();
        row.textNameObj = Node(rowObj, "name");
        row.textName = row.textNameObj.AddComponent<TextLabel>();
        row.winningRateObj = Node(rowObj, "rate");
        row.textWinningRate = row.winningRateObj.AddComponent<TextLabel>();
        row.selectedObj = Node(rowObj, "selected", active: false);
        // The handler is bound to the template's own row component, so code that clones the row
        // relies on the clone's click reaching the clone and not the template.
        rowObj.AddComponent<Button>().OnClick.AddListener(row.OnClick);
        nav.itemPrefab = row;
    }

    /// <summary>
    /// Builds a big and a small jackpot bar, both hidden, with the money, the text and the button
    /// beside them. Because these three are not children of a bar, they do not disappear when the
    /// bars are switched.
    /// </summary>
    private static void FillJackpot(InGameJackpot jackpot)
    {
        var o = jackpot.Owner;
        o.GetOrAddComponent<UiRect>();
        jackpot.objJackpotBarBig = Node(o, "objJackpotBarBig", active: false);
        jackpot.objJackpotBarSmall = Node(o, "objJackpotBarSmall", active: false);
        // Both glow objects are named effect; they are told apart by their parent bar, so a lookup
        // by name has to start from the right bar.
        jackpot.objJackpotBarBigEffect = Node(jackpot.objJackpotBarBig, "effect", active: false);
        jackpot.objJackpotBarSmallEffect = Node(jackpot.objJackpotBarSmall, "effect", active: false);
        jackpot.jackpotBarMoney = Text(o, "jackpotBarMoney", "0");
        jackpot.jackpotBarText = Text(o, "jackpotBarText");
        Node(o, "button").AddComponent<Button>().OnClick.AddListener(jackpot.OBB_OnClickJackpotBtn);
    }

    /// <summary>
    /// Builds one notice template for each of the two quest types and lists them in notiPrefabList.
    /// Live notices belong under notiRoot, while the templates stay under an inactive node.
    /// </summary>
    private static void FillEventQuests(EventQuestNotiLayer layer)
    {
        layer.notiRoot = Node(layer.Owner, "notiRoot");
        var templates = Node(layer.Owner, "templates", active: false);
        foreach (var type in new[] { EVENT_QUEST_NOTI_TYPE.DDAKJI_COUNT, EVENT_QUEST_NOTI_TYPE.DDAKJI_AVAILABLE })
        {
            var obj = Node(templates, type.ToString());
            var noti = obj.AddComponent<EventQuestNoti>();
            noti.notiType = type;
            // Only the count notice has value texts. For the available type both fields stay unset
            // here, so code that writes a value has to look at notiType or at null first.
            if (type == EVENT_QUEST_NOTI_TYPE.DDAKJI_COUNT)
            {
                noti.notiValueText = Text(obj, "value");
                noti.subNotiValueText = Text(obj, "subValue");
            }
            layer.notiPrefabList.Add(noti);
        }
    }
}
