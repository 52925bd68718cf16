namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The actions of chance contents, by content id.</summary>
public enum eCHANCE_CONTENT_ETC
{
    kNone = 0,
    kAuth = 2001,
    kChangeJoin = 2002,
    kFreeCharge = 2003,
}
