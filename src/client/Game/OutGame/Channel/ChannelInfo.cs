using Zevuz.Client.Framework.Channel;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's lobby channel: game kind, money type, betting rule and stake.</summary>
public class ChannelInfo : ChannelInfo_0
{
    public eSD_GAME gameType { get; set; } = eSD_GAME.SD_GAME_ZEVOV;

    /// <summary>0 plays for gold money; any other value for chip marbles.</summary>
    public eSD_MONEY_TYPE moneyType { get; set; }

    public int mType { get; set; }

    public eSD_GAME_RULE gameInfoSrl { get; set; }

    public eSD_BETTING_RULE bettingRuleIndex { get; set; }

    public int matchMoneyType { get; set; }

    /// <summary>The stake per point.</summary>
    public long bbingMoney { get; set; }

    public bool IsGold => moneyType == eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD;
}
