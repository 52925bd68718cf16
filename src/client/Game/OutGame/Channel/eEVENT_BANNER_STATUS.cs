namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>What the player has seen of an event banner's current run.</summary>
public enum eEVENT_BANNER_STATUS
{
    NaV = 0,
    CLOSED = 1,
    OPENED_AND_NEW = 2,
    OPENED = 3,
}
