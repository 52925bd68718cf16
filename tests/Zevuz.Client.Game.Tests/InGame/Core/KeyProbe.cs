/*
 * Turns the keys raised by observer subjects into a list of strings that tests can compare. The
 * public Attach makes one engine object for the room subject and one for each of five seats, each
 * holding a KeyProbe and a GLKObserver. The observer is registered for every name in the subject's
 * NotifyMsg enum with the handler name "P_" plus that name. When a subject raises a key, the
 * matching P_ method passes the key to Record, which adds it to the probe's own list and, with its
 * source in front, to the list Attach returned.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// Records the keys that reach it, in order, as "room:Key" or "seatN:Key": one probe object listens to
/// every room key and every seat key of the table scene.
/// </summary>
public sealed class KeyProbe : Behavior
{
    /// <summary>
    /// Source put in front of each key in the shared list. It is set after AddComponent, which
    /// creates the probe without arguments.
    /// </summary>
    private string _from = "";

    /// <summary>
    /// Holds the plain keys of this one probe, with no source in front; the list that Attach
    /// returns is the one that covers room and seats together.
    /// </summary>
    public List<string> Keys { get; } = new();

    /// <summary>A probe per subject, all writing to one list.</summary>
    public static List<string> Attach(InGameShared shared)
    {
        // The six probes share this list, so it keeps the order of keys across subjects, such as a
        // seat key raised before the room key of the same notice.
        var keys = new List<string>();
        Attach(shared.roomSubject!, "room", Enum.GetNames<InGameSceneSubject.NotifyMsg>(), keys);
        // The room subject and the players of seats 0 to 4 must exist by now; a missing player
        // would throw here.
        for (var seat = 0; seat < 5; seat++)
            Attach(shared.GetPlayerBySeat(seat)!.stateSubject!, "seat" + seat, Enum.GetNames<PlayerStateSubject.NotifyMsg>(), keys);
        return keys;
    }

    private static void Attach(GLKSubject subject, string from, string[] names, List<string> keys)
    {
        var obj = new EngineObject("Probe-" + from);
        var probe = obj.AddComponent<KeyProbe>();
        // The source and the shared list are set before any key is registered, so no key can be
        // recorded without them.
        probe._from = from;
        probe._sink = keys;
        var observer = obj.AddComponent<GLKObserver>();
        // The handler is tied to the key by spelling alone: ChatMacro needs a method called
        // P_ChatMacro. A name added to either enum needs its own method below.
        foreach (var name in names)
            observer.Regist(subject, name, "P_" + name);
    }

    /// <summary>
    /// Stays null on a probe that was not made through Attach; Record then fills Keys alone.
    /// </summary>
    private List<string>? _sink;

    /// <summary>
    /// For ChatMacro raised by seat 3, Keys gets "ChatMacro" and the shared list gets
    /// "seat3:ChatMacro".
    /// </summary>
    private void Record(string key)
    {
        Keys.Add(key);
        _sink?.Add(_from + ":" + key);
    }

    /// <summary>
    /// The methods from here on have no direct callers; they are reached through the names built in
    /// Attach, so they must stay public, take no arguments and keep their spelling. One set serves
    /// both the room and the seat enum, and the source in front of the key tells the two apart.
    /// </summary>
    public void P_None() => Record("None");
    public void P_RecvAnsUserEntry() => Record("RecvAnsUserEntry");
    public void P_RecvNtfUserEntry() => Record("RecvNtfUserEntry");
    public void P_RecvAnsUserExit() => Record("RecvAnsUserExit");
    public void P_RecvNtfUserExit() => Record("RecvNtfUserExit");
    public void P_RecvNtfStartBtnEnable() => Record("RecvNtfStartBtnEnable");
    public void P_RecvNtfStartBtnDisable() => Record("RecvNtfStartBtnDisable");
    public void P_RecvAnsGameStart() => Record("RecvAnsGameStart");
    public void P_RecvNtfFirstDealCard() => Record("RecvNtfFirstDealCard");
    public void P_RecvNtfCardSelect() => Record("RecvNtfCardSelect");
    public void P_RecvNtfCardSelectCmp() => Record("RecvNtfCardSelectCmp");
    public void P_RecvNtfDealCard() => Record("RecvNtfDealCard");
    public void P_RecvNtfDealCard_Player() => Record("RecvNtfDealCard_Player");
    public void P_RecvNtfBetting() => Record("RecvNtfBetting");
    public void P_RecvNtfBettingDataUpdate() => Record("RecvNtfBettingDataUpdate");
    public void P_RecvNtfBetCycleEnd() => Record("RecvNtfBetCycleEnd");
    public void P_RecvNtfShowOpenCard() => Record("RecvNtfShowOpenCard");
    public void P_RecvNtfResult() => Record("RecvNtfResult");
    public void P_RecvNtfGameEnd() => Record("RecvNtfGameEnd");
    public void P_RecvInfoWindowMsg() => Record("RecvInfoWindowMsg");
    public void P_RecvNtfRoomState() => Record("RecvNtfRoomState");
    public void P_RecvNtfUserDataListUpdate() => Record("RecvNtfUserDataListUpdate");
    public void P_RecvNtfSetBoss() => Record("RecvNtfSetBoss");
    public void P_RecvNtfAnsJoinRematch() => Record("RecvNtfAnsJoinRematch");
    public void P_RecvReqOpenGiveupCard() => Record("RecvReqOpenGiveupCard");
    public void P_RecvNtfOpenRankSelect() => Record("RecvNtfOpenRankSelect");
    public void P_RecvNtfOpenRankSelected() => Record("RecvNtfOpenRankSelected");
    public void P_RecvAnsOwnerPurge() => Record("RecvAnsOwnerPurge");
    public void P_RecvNtfChatMacro() => Record("RecvNtfChatMacro");
    public void P_RecvItemInfoUpdate() => Record("RecvItemInfoUpdate");
    public void P_RecvNtfRematchStart() => Record("RecvNtfRematchStart");
    public void P_RecvNtfWinningRate() => Record("RecvNtfWinningRate");
    public void P_RecvNtfSoundTypeChange() => Record("RecvNtfSoundTypeChange");
    public void P_BigPotGame() => Record("BigPotGame");
    public void P_Pause() => Record("Pause");
    public void P_Resume() => Record("Resume");
    public void P_SitDown() => Record("SitDown");
    public void P_StandUp() => Record("StandUp");
    public void P_Changed() => Record("Changed");
    public void P_UpdateAntyBetMsg() => Record("UpdateAntyBetMsg");
    public void P_CardSelected() => Record("CardSelected");
    public void P_UpdateBetMsg() => Record("UpdateBetMsg");
    public void P_UserExit() => Record("UserExit");
    public void P_ChatMacro() => Record("ChatMacro");
    public void P_CleanUp() => Record("CleanUp");
    public void P_OwnerPurgeState() => Record("OwnerPurgeState");
    public void P_ChangedUserState() => Record("ChangedUserState");
    public void P_AskJoinRematch() => Record("AskJoinRematch");
    public void P_OpenGiveupCard() => Record("OpenGiveupCard");
    public void P_OpenRankSelect() => Record("OpenRankSelect");
    public void P_OpenRankSelected() => Record("OpenRankSelected");
    public void P_RematchJoiner() => Record("RematchJoiner");
}
