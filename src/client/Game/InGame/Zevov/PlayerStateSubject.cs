namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's notify subject, one on each of the five seat objects.</summary>
public class PlayerStateSubject : GLKSubject
{
    /// <summary>The seat keys; a key is raised by the value's name.</summary>
    public enum NotifyMsg
    {
        None = 0,
        SitDown = 1,
        StandUp = 2,
        Changed = 3,
        UpdateAntyBetMsg = 4,
        CardSelected = 5,
        UpdateBetMsg = 6,
        UserExit = 7,
        ChatMacro = 8,
        CleanUp = 9,
        OwnerPurgeState = 10,
        ChangedUserState = 11,
        AskJoinRematch = 12,
        OpenGiveupCard = 13,
        OpenRankSelect = 14,
        OpenRankSelected = 15,
        RematchJoiner = 16,
    }
}
