namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The attendance calendar's month layouts.</summary>
public enum eAttandancePopupUIType
{
    DefaultMode = 0,
    FebruaryMode = 1,
}
