using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The room's rule names as the table's popups write them.</summary>
public static class TableTexts
{
    public static string GameName() => GameData_0.categoryInfo.gameRule switch
    {
        0 => "2장 섯다",
        1 => "3장 섯다",
        _ => "",
    };

    public static string BettingRule() => InGameShared.Instance.roomOption.option.BettingRule switch
    {
        0 or 1 => "하프콜",
        2 => "하프다이",
        3 => "전체하프콜",
        _ => "",
    };
}
