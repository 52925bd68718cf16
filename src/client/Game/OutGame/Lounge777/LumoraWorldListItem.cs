/*
 * Holds one card's product and shows its texts and lock, passes pointer input to the owning
 * LumoraWorldList, and opens the card's destination. The list writes Radian at each layout, and
 * IsCenter derives from it whether the card is in front. The list asks IsCenter on a click and
 * calls ProcessEnter only for the front card. SortComparer gives the list its depth order.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>One card of the lounge's carousel: its product, texts and lock, and entering it when it is at the front.</summary>
public class LumoraWorldListItem : Behavior
{
    public const string LackTicketText = "보유 티켓이 부족합니다.";
    public const string CommingSoonText = "오픈 준비중입니다.";

    public ePK_LOUNGE_ITEM_TYPE m_Type = ePK_LOUNGE_ITEM_TYPE.COMMING_SOON;
    public TextLabel? ticketCnt;
    public TextLabel? minLevelText;
    public EngineObject? objLock;
    public StateAnimator? animator;
    public LumoraWorldList? lumoraWorldList;
    private UiRect? m_rectTransform;
    private PokerChipProductInfo _info = new();

    public ePK_LOUNGE_ITEM_TYPE Type => m_Type;

    /// <summary>The card's angle after the last layout, in [0, 2π).</summary>
    public float Radian { get; set; }

    public UiRect? rectTransform => m_rectTransform ??= GetComponent<UiRect>();

    public PokerChipProductInfo ProductInfo
    {
        get => _info;
        set
        {
            // Stored before the lock is set, because CanEnter reads _info. Cards without the label
            // or lock objects skip those steps.
            _info = value;
            if (ticketCnt != null)
                ticketCnt.Text = value.ticketCnt.ToString(CultureInfo.InvariantCulture);
            if (minLevelText != null)
                minLevelText.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", value.minLevel);
            objLock?.SetActive(!CanEnter);
        }
    }

    public void SetWorldList(LumoraWorldList list) => lumoraWorldList = list;

    /// <summary>Within 10° of the front, ends included.</summary>
    public bool IsCenter
    {
        get
        {
            // The front lies at the wrap from 360° to 0°, so two ranges are needed. A Radian of
            // 0.1 is about 5.7° and counts as centre, 0.2 is about 11.5° and does not, and 355°
            // does.
            var degrees = Radian * 180f / MathF.PI;
            return (degrees >= 0f && degrees <= 10f) || (degrees >= 350f && degrees <= 360f);
        }
    }

    public bool CanEnter => GameData_0.userInfo.level >= _info.minLevel;

    /// <summary>
    /// Write-only: it fires an animator trigger and stores nothing. "Idle" goes only to a front
    /// card whose level requirement is met, so the list can pass true to the whole ring.
    /// </summary>
    public new bool Enabled
    {
        set => animator?.SetTrigger(value && IsCenter && CanEnter ? "Idle" : "None");
    }

    public void OnPointerDown() => lumoraWorldList?.Stop();

    public void OnPointerUp() => lumoraWorldList?.Release();

    public void OnPointerClick() => lumoraWorldList?.Click(this);

    public void OnDrag(float deltaX) => lumoraWorldList?.Drag(deltaX);

    /// <summary>
    /// Chooses the destination by m_Type, not by the product: two kinds change the scene, three
    /// open a web page, and the rest show a message.
    /// </summary>
    public void ProcessEnter()
    {
        switch (m_Type)
        {
            case ePK_LOUNGE_ITEM_TYPE.ROLLING_THE_LUCKY:
                RVTHandle.ChangeScene(pConst.Move.LuckyJokbo, false, []);
                break;
            case ePK_LOUNGE_ITEM_TYPE.PLUS_MINUS:
                RVTHandle.ChangeScene(pConst.Move.PlusMinus, false, []);
                break;
            case ePK_LOUNGE_ITEM_TYPE.TODAY_FORTUNE:
                // Owning exactly the required number is enough: with a cost of 3, 3 tickets pass
                // and 2 bring up the message. Nothing is deducted here.
                if (GameData_0.assetInfo.ownTicket < _info.ticketCnt)
                {
                    GlobalPopup_0.MessageBox(LackTicketText, eGLK_POPUP_GOTO.NONE);
                    return;
                }
                WebInClient.OpenEventWebPage(WebInClient.WebPageUrl(WebInClient.URL_TYPE.FORTUNE),
                    GLK_Environment_0.isLumoraStorePC ? eLINK_TYPE.OF : eLINK_TYPE.O, "", pConst.Move.None);
                break;
            case ePK_LOUNGE_ITEM_TYPE.TICKET_BOX:
                WebInClient.OpenEventWebPage(WebInClient.WebPageUrl(WebInClient.URL_TYPE.TICKET_BOX), eLINK_TYPE.OF, "", pConst.Move.None);
                break;
            case ePK_LOUNGE_ITEM_TYPE.TICKET_MARKET:
                WebInClient.OpenEventWebPage(WebInClient.WebPageUrl(WebInClient.URL_TYPE.TICKET_MARKET), eLINK_TYPE.OF, "", pConst.Move.None);
                break;
            // Takes COMMING_SOON and also the kinds that have no case of their own.
            default:
                GlobalPopup_0.MessageBox(CommingSoonText, eGLK_POPUP_GOTO.NONE);
                break;
        }
    }

    /// <summary>Orders cards by local depth, the deepest first.</summary>
    public sealed class LumoraWorldListItemComparer : IComparer<LumoraWorldListItem>
    {
        /// <summary>
        /// Comparing y with x reverses the order, so a card at z = 10 comes before one at z = -30.
        /// A null card counts as depth 0.
        /// </summary>
        public int Compare(LumoraWorldListItem? x, LumoraWorldListItem? y) =>
            (y?.Owner.LocalPosition.Z ?? 0f).CompareTo(x?.Owner.LocalPosition.Z ?? 0f);
    }

    public static LumoraWorldListItemComparer SortComparer() => new();
}
