using Zevuz.Client.Framework.MarbleWorld;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The marble tree's record with the texts of its push notice.</summary>
public sealed class MarbleTreeShared : MarbleTreeShared_0<MarbleTreeShared>
{
    public readonly string[] MARBLE_TREE_PUSH_ALARM_TEXT_LIST =
    [
        "여기 좀 보세요! 구슬나무가 다 컸어요!",
        "얼른 오세요~ 구슬나무가 기다려요!",
        "세상에나! 구슬나무가 벌써 다 자랐어요!",
    ];
}
