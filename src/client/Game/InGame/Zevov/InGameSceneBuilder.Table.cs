/*
 * Creates the table UI's layer objects under the layer root and records which notify keys each one
 * listens to. Build calls BuildTableLayers while the layer root is still inactive, so the
 * subscriptions land in each object's GLKObserver before the layers wake. Room keys go to the one
 * room subject, seat keys to the subject of a single display seat. The layers are mostly bare
 * until the closing BuildTableUi call, which finds them by name and fills in the seat panels and
 * alerts stored here.
 */
using Zevuz.Engine.Objects;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.InGame.Zevov;

// The table UI's layers: background, UI root, betting bar, pot, seats, chat and popups, and their subscriptions.
public static partial class InGameSceneBuilder
{
    private static void BuildTableLayers(InGameSceneParts parts)
    {
        parts.Layer<BackgroundLayer>();

        var ui = parts.Layer<UILayer>();
        // The start key needs its method spelled out, because ObserveRoom would otherwise derive
        // OBB_None from it. Calls without a method use OBB_ plus the key, such as
        // OBB_RecvNtfStartBtnEnable.
        parts.ObserveRoom(ui.Owner, InGameSceneSubject.NotifyMsg.None, "OBB_Awake");
        parts.ObserveRoom(ui.Owner, InGameSceneSubject.NotifyMsg.RecvNtfStartBtnEnable);
        parts.ObserveRoom(ui.Owner, InGameSceneSubject.NotifyMsg.RecvNtfStartBtnDisable);
        ui.ingameJackpot = parts.Child(nameof(InGameJackpot), ui.Owner).AddComponent<InGameJackpot>();

        var betting = parts.Layer<BettingLayer>().Owner;
        parts.ObserveRoom(betting, InGameSceneSubject.NotifyMsg.None, "OBB_Awake");
        parts.ObserveRoom(betting, InGameSceneSubject.NotifyMsg.RecvNtfBetting);
        parts.ObserveRoom(betting, InGameSceneSubject.NotifyMsg.RecvNtfBetCycleEnd);

        var potBoard = parts.Layer<PotBoardLayer>().Owner;
        parts.ObserveRoom(potBoard, InGameSceneSubject.NotifyMsg.RecvNtfRoomState);
        parts.Layer<PotMoneyLayer>();

        var seats = parts.Layer<UserInfoLayer>();
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.None, "OBB_Awake");
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvAnsUserEntry);
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvNtfUserExit);
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvNtfResult);
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvNtfGameEnd);
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvNtfSetBoss);
        parts.ObserveRoom(seats.Owner, InGameSceneSubject.NotifyMsg.RecvNtfRematchStart);
        for (var seat = 0; seat < GLK.Definition.MAX_PLAYER_COUNT; seat++)
        {
            // Display seat 0 becomes UserInfoMe, the next ones UserInfo1, UserInfo2 and so on; the
            // + belongs to the else branch, so the own panel's name gets no number.
            var panelObj = parts.Child(seat == 0 ? nameof(UserInfoMe) : nameof(UserInfo) + seat, seats.Owner);
            var panel = seat == 0 ? panelObj.AddComponent<UserInfoMe>() : panelObj.AddComponent<UserInfo>();
            panel.seat = seat;
            // BuildTableUi later walks this list to fill the panels, so a panel left out of it
            // would stay without content.
            seats.users.Add(panel);
            observeSeatPanel(parts, panelObj, seat);
        }

        parts.Layer<ChatLayer>();

        var popups = parts.Layer<PopupLayer>();
        popups.alertTop = alert<AlertTop>(parts, popups, (a, o) => (a.msgText1, a.msgText2) = (BareLabel("Message1", o), BareLabel("Message2", o)));
        popups.alertBottom = alert<AlertBottom>(parts, popups, (a, o) => a.msgText = BareLabel("Message", o));
        popups.alertCenter = alert<AlertCenter>(parts, popups, (a, o) => (a.msgText1, a.msgText2) = (BareLabel("Message1", o), BareLabel("Message2", o)));
        BuildTableUi(parts);
    }

    private static T alert<T>(InGameSceneParts parts, PopupLayer popups, Action<T, EngineObject> wire) where T : InGameTweenPopup
    {
        var obj = parts.Child(typeof(T).Name, popups.Owner);
        // Switched off on its own, so that activating the layer root at the end of Build does not
        // by itself show the alert.
        obj.SetActive(false);
        var alert = obj.AddComponent<T>();
        wire(alert, obj);
        return alert;
    }

    // A seat panel hears its own seat's keys; the own panel a few more.
    private static void observeSeatPanel(InGameSceneParts parts, EngineObject panel, int seat)
    {
        // Seat 2 with SitDown, for example, ties OBB_SitDown to SeatSubjects[2]; the same key
        // raised on another seat's subject does not reach this panel.
        foreach (var key in new[]
                 {
                     PlayerStateSubject.NotifyMsg.SitDown, PlayerStateSubject.NotifyMsg.StandUp, PlayerStateSubject.NotifyMsg.Changed,
                     PlayerStateSubject.NotifyMsg.UpdateBetMsg, PlayerStateSubject.NotifyMsg.UserExit, PlayerStateSubject.NotifyMsg.ChatMacro,
                     PlayerStateSubject.NotifyMsg.OwnerPurgeState, PlayerStateSubject.NotifyMsg.AskJoinRematch,
                     PlayerStateSubject.NotifyMsg.RematchJoiner,
                 })
            parts.ObserveSeat(panel, seat, key);
        if (seat != 0)
            return;
        // Room and seat keys share the panel's one GLKObserver, since observe reuses an existing
        // component and just adds an entry to its list.
        parts.ObserveRoom(panel, InGameSceneSubject.NotifyMsg.RecvNtfRoomState);
        foreach (var key in new[]
                 {
                     PlayerStateSubject.NotifyMsg.ChangedUserState, PlayerStateSubject.NotifyMsg.OpenGiveupCard,
                     PlayerStateSubject.NotifyMsg.OpenRankSelect, PlayerStateSubject.NotifyMsg.OpenRankSelected,
                 })
            parts.ObserveSeat(panel, seat, key);
    }
}
