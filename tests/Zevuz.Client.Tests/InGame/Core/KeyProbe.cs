/*
 * Turns the notifications of the table scene into strings, so that a test can check which ones
 * came and in what order. Attach makes one probe for the room and one for each of the seats 0 to
 * 4, and registers a method named "P_" plus the key for every name in the matching enum. Each P_
 * method passes its key to record, which writes it to the probe's own list and, with the source in
 * front, to the list all probes share. The link between key and method is a string, so renaming
 * either one alone breaks it.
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
    /// Set by attach, and put before the key with a colon: "seat2" and SitDown give
    /// "seat2:SitDown".
    /// </summary>
    private string _from = "";

    /// <summary>
    /// Holds the bare keys of this probe alone, without a source; the list that Attach returns is a
    /// different one.
    /// </summary>
    public List<string> Keys { get; } = new();

    /// <summary>A probe per subject, all writing to one list.</summary>
    public static List<string> Attach(InGameShared shared)
    {
        // Since the probes share this list, its order is the order of arrival across the room and
        // the seats, which separate lists could not show.
        var keys = new List<string>();
        attach(shared.roomSubject!, "room", Enum.GetNames<InGameSceneSubject.NotifyMsg>(), keys);
        // The five seats and their state subjects must exist by now: a seat without a player
        // raises here, so attach only after the table is set up.
        for (var seat = 0; seat < 5; seat++)
            attach(shared.GetPlayerBySeat(seat)!.stateSubject!, "seat" + seat, Enum.GetNames<PlayerStateSubject.NotifyMsg>(), keys);
        // The list is live: the caller keeps it and it grows as later keys arrive.
        return keys;
    }

    private static void attach(GLKSubject subject, string from, string[] names, List<string> keys)
    {
        var obj = new EngineObject("Probe-" + from);
        var probe = obj.AddComponent<KeyProbe>();
        // The source and the shared list are set before the observer registers, so that even the
        // first key is written with its prefix and reaches the shared list.
        probe._from = from;
        probe._sink = keys;
        // Regist receives only the name of the method and not the probe, so the observer is put on
        // the probe's own object.
        var observer = obj.AddComponent<GLKObserver>();
        foreach (var name in names)
            observer.Regist(subject, name, "P_" + name);
    }

    /// <summary>
    /// Null until attach sets it; a probe added by other means still fills Keys.
    /// </summary>
    private List<string>? _sink;

    private void record(string key)
    {
        Keys.Add(key);
        _sink?.Add(_from + ":" + key);
    }

    /// <summary>
    /// None of these methods knows who raised the key; the prefix added in record tells room and
    /// seats apart. The text is typed by hand in each, so a new key needs both a method with the
    /// exact enum name after "P_" and the same name as its text.
    /// </summary>
    public void P_None() => record("None");
    public void P_RecvAnsUserEntry() => record("RecvAnsUserEntry");
    public void P_RecvNtfUserEntry() => record("RecvNtfUserEntry");
    public void P_RecvAnsUserExit() => record("RecvAnsUserExit");
    public void P_RecvNtfUserExit() => record("RecvNtfUserExit");
    public void P_RecvNtfStartBtnEnable() => record("RecvNtfStartBtnEnable");
    public void P_RecvNtfStartBtnDisable() => record("RecvNtfStartBtnDisable");
    public void P_RecvAnsGameStart() => record("RecvAnsGameStart");
    public void P_RecvNtfFirstDealCard() => record("RecvNtfFirstDealCard");
    public void P_RecvNtfCardSelect() => record("RecvNtfCardSelect");
    public void P_RecvNtfCardSelectCmp() => record("RecvNtfCardSelectCmp");
    public void P_RecvNtfDealCard() => record("RecvNtfDealCard");
    public void P_RecvNtfDealCard_Player() => record("RecvNtfDealCard_Player");
    public void P_RecvNtfBetting() => record("RecvNtfBetting");
    public void P_RecvNtfBettingDataUpdate() => record("RecvNtfBettingDataUpdate");
    public void P_RecvNtfBetCycleEnd() => record("RecvNtfBetCycleEnd");
    public void P_RecvNtfShowOpenCard() => record("RecvNtfShowOpenCard");
    public void P_RecvNtfResult() => record("RecvNtfResult");
    public void P_RecvNtfGameEnd() => record("RecvNtfGameEnd");
    public void P_RecvInfoWindowMsg() => record("RecvInfoWindowMsg");
    public void P_RecvNtfRoomState() => record("RecvNtfRoomState");
    public void P_RecvNtfUserDataListUpdate() => record("RecvNtfUserDataListUpdate");
    public void P_RecvNtfSetBoss() => record("RecvNtfSetBoss");
    public void P_RecvNtfAnsJoinRematch() => record("RecvNtfAnsJoinRematch");
    public void P_RecvReqOpenGiveupCard() => record("RecvReqOpenGiveupCard");
    public void P_RecvNtfOpenRankSelect() => record("RecvNtfOpenRankSelect");
    public void P_RecvNtfOpenRankSelected() => record("RecvNtfOpenRankSelected");
    public void P_RecvAnsOwnerPurge() => record("RecvAnsOwnerPurge");
    public void P_RecvNtfChatMacro() => record("RecvNtfChatMacro");
    public void P_RecvItemInfoUpdate() => record("RecvItemInfoUpdate");
    public void P_RecvNtfRematchStart() => record("RecvNtfRematchStart");
    public void P_RecvNtfWinningRate() => record("RecvNtfWinningRate");
    public void P_RecvNtfSoundTypeChange() => record("RecvNtfSoundTypeChange");
    public void P_BigPotGame() => record("BigPotGame");
    public void P_Pause() => record("Pause");
    public void P_Resume() => record("Resume");
    public void P_SitDown() => record("SitDown");
    public void P_StandUp() => record("StandUp");
    public void P_Changed() => record("Changed");
    public void P_UpdateAntyBetMsg() => record("UpdateAntyBetMsg");
    public void P_CardSelected() => record("CardSelected");
    public void P_UpdateBetMsg() => record("UpdateBetMsg");
    public void P_UserExit() => record("UserExit");
    public void P_ChatMacro() => record("ChatMacro");
    public void P_CleanUp() => record("CleanUp");
    public void P_OwnerPurgeState() => record("OwnerPurgeState");
    public void P_ChangedUserState() => record("ChangedUserState");
    public void P_AskJoinRematch() => record("AskJoinRematch");
    public void P_OpenGiveupCard() => record("OpenGiveupCard");
    public void P_OpenRankSelect() => record("OpenRankSelect");
    public void P_OpenRankSelected() => record("OpenRankSelected");
    public void P_RematchJoiner() => record("RematchJoiner");
}
