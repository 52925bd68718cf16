/*
 * Assembles the lounge scene in code and wires its components together. Register hands Build to
 * the scene store, and Build creates the root, top bar, carousel, card templates and ticket
 * counter, filling the public fields that LumoraWorldScene, LumoraWorldList and LumoraWorldTicket
 * work with later. Card makes the templates, and its flags decide which optional labels they
 * carry. The templates only serve as models: LumoraWorldList clones them once products arrive.
 */
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>Builds the scene "Lounge777": top bar, the carousel with its six card templates, and the ticket counter.</summary>
public static class Lounge777SceneBuilder
{
    public static void Register(SceneStore scenes) => scenes.Register(LumoraWorldScene.SceneName, Build);

    /// <summary>The card titles the templates show, by product kind.</summary>
    public static readonly Dictionary<ePK_LOUNGE_ITEM_TYPE, string> CardTitles = new()
    {
        [ePK_LOUNGE_ITEM_TYPE.ROLLING_THE_LUCKY] = "행운의 족보",
        [ePK_LOUNGE_ITEM_TYPE.PLUS_MINUS] = "플러스 마이너스",
        [ePK_LOUNGE_ITEM_TYPE.TODAY_FORTUNE] = "오늘의 운세",
        [ePK_LOUNGE_ITEM_TYPE.TICKET_BOX] = "티켓 상자",
        [ePK_LOUNGE_ITEM_TYPE.TICKET_MARKET] = "티켓 마켓",
        [ePK_LOUNGE_ITEM_TYPE.COMMING_SOON] = "COMING SOON",
    };

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("Lounge777");
        var lounge = root.AddComponent<LumoraWorldScene>();
        OutGameTopTemplates.BuildBar(root, "777라운지");
        var listObj = Child("LumoraWorldList", root);
        var list = listObj.AddComponent<LumoraWorldList>();
        list.listContainer = Child("ListContainer", listObj);
        list.removeContainer = Child("RemoveContainer", listObj);
        list.removeContainer.SetActive(false);
        var templates = Child("Templates", root);
        // Switching off the parent hides the templates without touching the active flag of each
        // card, so Card needs no visibility step of its own.
        templates.SetActive(false);
        list.tplRollingTheLucky = Card(templates, ePK_LOUNGE_ITEM_TYPE.ROLLING_THE_LUCKY, lockable: true);
        list.tplPlusMinus = Card(templates, ePK_LOUNGE_ITEM_TYPE.PLUS_MINUS, lockable: true);
        list.tplTodayFortune = Card(templates, ePK_LOUNGE_ITEM_TYPE.TODAY_FORTUNE, lockable: false, tickets: true);
        list.tplTicketBox = Card(templates, ePK_LOUNGE_ITEM_TYPE.TICKET_BOX, lockable: false);
        list.tplTicketMarket = Card(templates, ePK_LOUNGE_ITEM_TYPE.TICKET_MARKET, lockable: false);
        list.tplCommingSoon = Card(templates, ePK_LOUNGE_ITEM_TYPE.COMMING_SOON, lockable: false);
        lounge.lumoraWorldList = list;

        var ticketObj = Child("LumoraWorldTicket", root);
        var ticket = ticketObj.AddComponent<LumoraWorldTicket>();
        ticket.textTicket = Child("TextTicket", ticketObj).AddComponent<TextLabel>();
        ticket.limitObj = Child("Limit", ticketObj);
        ticket.textTicketLimit = Child("TextTicketLimit", ticket.limitObj).AddComponent<TextLabel>();
        lounge.ticket = ticket;

        SceneRoot.Finish(root);
    }

    /// <summary>
    /// A flag left false leaves the matching fields null, and LumoraWorldListItem skips null labels
    /// and locks. TODAY_FORTUNE, for example, shows a ticket count but has no level text or lock.
    /// </summary>
    private static LumoraWorldListItem Card(EngineObject parent, ePK_LOUNGE_ITEM_TYPE type, bool lockable, bool tickets = false)
    {
        var obj = Child("Card" + type, parent);
        obj.AddComponent<UiRect>();
        obj.AddComponent<CanvasGroup>();
        var card = obj.AddComponent<LumoraWorldListItem>();
        // The pool lookup in LumoraWorldList matches cards by this value, so it has to agree with
        // the template field the card is stored in.
        card.m_Type = type;
        // The indexer throws for a kind without a title, so a new card kind needs an entry in
        // CardTitles before it is built here.
        Child("Title", obj).AddComponent<TextLabel>().Text = CardTitles[type];
        card.animator = obj.AddComponent<StateAnimator>();
        if (tickets)
            card.ticketCnt = Child("TicketCnt", obj).AddComponent<TextLabel>();
        if (lockable)
        {
            card.minLevelText = Child("MinLevel", obj).AddComponent<TextLabel>();
            card.objLock = Child("Lock", obj);
        }
        return card;
    }
}
