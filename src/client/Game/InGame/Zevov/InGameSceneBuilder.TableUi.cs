/*
 * Fills the already created table layers with their buttons, labels, images and anchor points, and
 * stores the results in the layers' fields. BuildTableUi looks each layer up under the layer root
 * and hands it to its own Fill method; a layer that is not there is skipped. SeatPositions is
 * shared between the seat panels and the pot's bet points, so moving a seat moves both. Much of
 * the content starts inactive and is kept in a field through which it can be shown later.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

// The content of the table UI's layers: bet buttons, chips and seat points, the pot board, the seat
// panels and the table's popups. The layers and their subscriptions exist already.
public static partial class InGameSceneBuilder
{
    /// <summary>Where each display seat sits: its panel, where its chips start and end.</summary>
    public static readonly Vector3[] SeatPositions =
    [
        new(0, -250, 0), new(-480, -90, 0), new(-480, 160, 0), new(480, 160, 0), new(480, -90, 0),
    ];

    private static void BuildTableUi(InGameSceneParts parts)
    {
        // The lookup works because Layer<T> names each object after its type. A layer object under
        // another name gives null here, and its content is left out without an error.
        T? Find<T>() where T : Component => parts.LayerRoot.FindChild(typeof(T).Name)?.GetComponent<T>();

        if (Find<BettingLayer>() is { } betting)
            FillBetting(betting);
        if (Find<PotMoneyLayer>() is { } pot)
            FillPotMoney(pot);
        if (Find<PotBoardLayer>() is { } board)
            FillPotBoard(board);
        if (Find<UserInfoLayer>() is { } seats)
            foreach (var panel in seats.users)
                FillSeatPanel(panel);
        // BuildTableLayers does not create a ResultLayer, so this step takes effect only if one
        // was added under the layer root earlier in Build.
        if (Find<ResultLayer>() is { } result)
            result.jackpotResult = Inactive<JackpotResult>(result.Owner, nameof(JackpotResult), (j, o) => j.container = Node(o, "container"));
        if (Find<PopupLayer>() is { } popups)
            FillPopups(popups);
    }

    private static void FillBetting(BettingLayer layer)
    {
        // The bar takes pointers on a canvas of its own, above the table.
        var canvas = layer.Owner.GetOrAddComponent<UiCanvas>();
        canvas.Rect.SizeDelta = new Vector2(1280, 720);
        canvas.SortingOrder = 5;
        var phone = Node(layer.Owner, "betList", new Vector3(0, -320, 0));
        // Buttons are 140 wide at a pitch of 150, which leaves gaps of 10. The first sits at x =
        // -375 and the sixth at 375, so a row of six is centred; another count in PhoneLayout
        // needs a new start value.
        for (var i = 0; i < BetRules.PhoneLayout.Length; i++)
            layer.betList.Add(BetButtonObject(layer, phone, "bet" + i, new Vector3(-375 + 150 * i, 0, 0), null));
        var pcRow = Node(layer.Owner, "betPCList", new Vector3(0, -320, 0));
        // Same scheme with 120 wide buttons at a pitch of 130: x runs from -390 to 390 for seven.
        // Each button also receives its entry of PcLayout, which makes BetButtonObject build the
        // PC variant.
        for (var i = 0; i < BetRules.PcLayout.Length; i++)
            layer.betPCList.Add(BetButtonObject(layer, pcRow, "betPC" + i, new Vector3(-390 + 130 * i, 0, 0), BetRules.PcLayout[i]));
    }

    // The PC buttons keep fixed labels of their own bet; the phone buttons are labelled by their bet.
    private static BetButton BetButtonObject(BettingLayer layer, EngineObject row, string name, Vector3 at, eSD_BET_MASK? pcBet)
    {
        // A null pcBet selects the phone variant. It decides the width, the starting text and
        // which of betMoney_PC and betMoney gets assigned, so the other field is left unset by
        // this method.
        var obj = Node(row, name, at);
        obj.GetComponent<UiRect>()!.SizeDelta = new Vector2(pcBet != null ? 120 : 140, 64);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var bet = obj.AddComponent<BetButton>();
        bet.betIcon = Image(obj, "betIcon");
        bet.betText = Text(obj, "betText", pcBet is { } fixedBet ? BetRules.Label((int)fixedBet) : "");
        if (pcBet != null)
        {
            bet.betPCHOver = Image(obj, "betPCHOver", active: false);
            var label = Node(obj, "betMoney_PC", new Vector3(0, 40, 0), active: false);
            bet.betMoney_PC = label.AddComponent<BetMoney_PC>();
            bet.betMoney_PC.moneyText = Text(label, "moneyText");
            obj.AddComponent<BetHover>().bet = bet;
        }
        else
        {
            var label = Node(obj, "betMoney", new Vector3(0, 0, 0));
            label.AddComponent<CanvasGroup>();
            bet.betMoney = label.AddComponent<BetMoney>();
            bet.betMoney.moneyText = Text(label, "moneyText", position: new Vector3(0, 40, 0));
        }
        // The click is bound by method name with this BetButton as its argument, so one
        // OBB_Betting on the layer serves both rows and can tell which button was pressed.
        button.OnClick.AddByName(layer, nameof(BettingLayer.OBB_Betting), bet);
        return bet;
    }

    private static void FillPotMoney(PotMoneyLayer layer)
    {
        layer.myCanvas = layer.Owner.GetOrAddComponent<UiCanvas>();
        layer.myCanvas.OverrideSorting = true;
        layer.myCanvas.SortingOrder = 2;
        layer.container = Node(layer.Owner, "container");
        layer.containerGroup = layer.container.AddComponent<CanvasGroup>();
        // The template hangs beside the container instead of inside it and stays inactive, so it
        // is not part of the content that containerGroup covers.
        var template = Node(layer.Owner, "moneyPrefab", active: false);
        template.AddComponent<Image>();
        template.AddComponent<MoneyImage>();
        layer.moneyPrefab = template;
        layer.potPoint = Node(layer.Owner, "potPoint", new Vector3(0, 40, 0));
        // Scaling by 0.8 pulls each point from the seat toward the centre: seat 1 at (-480, -90)
        // gets (-384, -72). The index is not clamped, so SeatPositions needs at least
        // MAX_PLAYER_COUNT entries.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
            layer.betPoint[seat] = Node(layer.Owner, "betPoint" + seat, SeatPositions[seat] * 0.8f);
    }

    private static void FillPotBoard(PotBoardLayer layer)
    {
        layer.potBoard = Node(layer.Owner, "potBoard", new Vector3(0, 120, 0), active: false);
        Image(layer.potBoard, "bg");
        layer.potMoney = Text(layer.potBoard, "potMoney", "0", new Vector3(0, 12, 0));
        layer.callMoney = Text(layer.potBoard, "callMoney", "0", new Vector3(0, -12, 0));
        layer.centerMsg = Node(layer.Owner, "centerMsg", active: false);
        layer.centerMsgBg = Image(layer.centerMsg, "centerMsgBg");
        // The dot starts at the layer's own wait position, and the field keeps the object, not its
        // Image component.
        layer.centerDot = Image(layer.centerMsg, "centerDot", PotBoardLayer.DOT_WAIT_POSITION).Owner;
        layer.bigGameEffect = Node(layer.Owner, "bigGameEffect", active: false);
    }

    private static void FillSeatPanel(UserInfo panel)
    {
        var root = panel.Owner;
        // The clamp maps an out-of-range seat to the nearest end of the table: seat 7 would use
        // index 4, seat -1 index 0.
        root.LocalPosition = SeatPositions[Math.Clamp(panel.seat, 0, SeatPositions.Length - 1)];
        panel.container = Node(root, "container", active: false);
        var c = panel.container;
        var photo = Node(c, "photo");
        photo.AddComponent<RawImage>();
        panel.photo = photo.AddComponent<ImageLoader>();
        panel.profileContainer = Node(c, "profileContainer");
        panel.photoFrame = Image(c, "photoFrame", active: false);
        panel.profileFrameContainer = Node(c, "profileFrameContainer");
        panel.nickName = Text(c, "nickName", position: new Vector3(0, -70, 0));
        panel.money = Text(c, "money", position: new Vector3(0, -90, 0));
        panel.betMoney = Text(c, "betMoney", position: new Vector3(0, 80, 0));
        panel.iconOwner = Image(c, "iconOwner", active: false).Owner;
        panel.iconItem = Image(c, "iconItem", active: false).Owner;
        panel.exitReserved = Image(c, "exitReserved", active: false);
        panel.purgeReserved = Image(c, "purgeReserved", active: false).Owner;
        panel.wait = Image(c, "wait", active: false).Owner;
        panel.turn = Image(c, "turn", active: false).Owner;
        // The invite button sits outside the content: it shows on an empty seat.
        var invite = Image(root, "inviteButton", active: false).Owner;
        invite.AddComponent<Button>();
        panel.inviteButton = invite.AddComponent<InviteButton>();
        invite.GetComponent<Button>()!.OnClick.AddByName(panel.inviteButton, nameof(InviteButton.OBB_Click));
        // The pattern match picks out the own panel, as UserInfoMe derives from UserInfo. Its
        // button lies inside the container and so depends on that being active too.
        if (panel is UserInfoMe me)
            me.openGiveupCardBtn = Image(c, "openGiveupCardBtn", active: false).Owner;
    }

    private static void FillPopups(PopupLayer layer)
    {
        // The alerts already exist with their labels and only get filled here; the popups further
        // down are created by this method and assigned to the layer.
        if (layer.alertTop != null)
            TablePopupBuilder.FillAlertTop(layer.alertTop);
        if (layer.alertBottom != null)
            TablePopupBuilder.FillAlertBottom(layer.alertBottom);
        if (layer.alertCenter != null)
            TablePopupBuilder.FillAlertCenter(layer.alertCenter);
        layer.roomInfo = TablePopupBuilder.BuildRoomInfo(layer.Owner);
        layer.rematchChoice = TablePopupBuilder.BuildRematchChoice(layer.Owner);
        layer.option = TablePopupBuilder.BuildOption(layer.Owner);
        layer.invitePanel = Inactive<InvitePanel>(layer.Owner, nameof(InvitePanel), (p, o) =>
        {
            p.container = Node(o, "container");
            // Both slides cover 460 units. The second pair lies 120 further out, half the
            // difference between 1520 and 1280.
            p.animParam.position1280 = new() { from = 900, to = 440 };
            p.animParam.position1520 = new() { from = 1020, to = 560 };
        });
        // Runs after the assignment above, because it takes the finished panel from the layer's
        // field.
        InviteListBuilder.Build(layer, layer.invitePanel);
    }
}
