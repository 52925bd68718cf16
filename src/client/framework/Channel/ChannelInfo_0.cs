using GLK;

namespace Zevuz.Client.Framework.Channel;

/// <summary>One lobby channel as the framework knows it: label, platform category, join and active ranges.</summary>
public class ChannelInfo_0
{
    public pConst.Channel.eCHANNEL_LABEL_TYPE channelType { get; set; }

    public int cType { get; set; }

    /// <summary>The category id on the network platform: user counts, room search, joins.</summary>
    public int channelSrl { get; set; }

    public string channelCode { get; set; } = "";

    public string channelName { get; set; } = "";

    public int userCount { get; set; }

    /// <summary>Join range on carried money.</summary>
    public long joinMinMoney { get; set; }

    public long joinMaxMoney { get; set; }

    public bool isCanJoin { get; set; }

    public int dealerCharge { get; set; }

    /// <summary>Active range on total (carried plus safe) money.</summary>
    public long activeMinMoney { get; set; }

    public long activeMaxMoney { get; set; }

    public bool isChannelActive { get; set; }

    public bool IsFriend => channelType == pConst.Channel.eCHANNEL_LABEL_TYPE.kFriend;

    public bool IsFree => channelType == pConst.Channel.eCHANNEL_LABEL_TYPE.kFree;

    /// <summary>Both lower bounds inclusive, both upper bounds exclusive.</summary>
    public void ApplyMoneyRules(long carried, long total)
    {
        isChannelActive = activeMinMoney <= total && total < activeMaxMoney;
        isCanJoin = joinMinMoney <= carried && carried < joinMaxMoney;
    }
}
