namespace Zevuz.Client.Framework.MiniGame;

/// <summary>The mini-games' shared refusal popups; the kinds without a template open nothing.</summary>
public enum eMINI_GAME_POPUP_ID
{
    LACK_CHIPMARBLE = 0,
    LACK_RUBYDIA = 1,
    LACK_LUMORACASH = 2,
    OVER_MONEY = 3,
    OVER_MAXPLAYCOUNT = 4,
    LACK_LEVEL = 5,
    LACK_TICKET = 6,
    LACK_MONEY = 7,
    EXCEED_BLOCK = 8,
}
