namespace Zevuz.Platform.Ads;

/// <summary>
/// How the ad SDK stand-in answers for one ad unit. The defaults fill a load after 200 ms, and a show
/// opens, rewards and closes; a unit is live and active.
/// </summary>
public sealed class AdUnitScript
{
    /// <summary>Delay of a load's answer on the engine's unscaled clock.</summary>
    public int FillAfterMs { get; set; } = 200;

    /// <summary>The load fails with this code instead of filling.</summary>
    public int? LoadFailCode { get; set; }

    /// <summary>How many answers a load gets: 0 for none, 2 for a duplicate.</summary>
    public int LoadAnswers { get; set; } = 1;

    /// <summary>Delay of the opened (or failed-to-show) answer after a show.</summary>
    public int OpenAfterMs { get; set; }

    /// <summary>Delay of the reward and the close after the opened answer.</summary>
    public int CloseAfterMs { get; set; } = 100;

    /// <summary>The show fails with this code instead of opening.</summary>
    public int? ShowFailCode { get; set; }

    /// <summary>Whether a shown video reports its reward.</summary>
    public bool Rewards { get; set; } = true;

    /// <summary>The reward report carries no reward object.</summary>
    public bool NoRewardObject { get; set; }

    public string RewardType { get; set; } = "gold";

    public long RewardAmount { get; set; } = 1;

    /// <summary>How many closes a show gets: 0 for none (no answer at all), 2 for a duplicate close.</summary>
    public int ShowAnswers { get; set; } = 1;

    public bool Live { get; set; } = true;

    public bool Active { get; set; } = true;

    /// <summary>The unit-status answer also carries an error with this code.</summary>
    public int? StatusErrorCode { get; set; }

    /// <summary>Whether a unit-status request is answered at all.</summary>
    public bool StatusAnswers { get; set; } = true;

    /// <summary>Getters of this unit's payload objects ("getCode", "getDescription", "getAmount" …) that raise.</summary>
    public HashSet<string> ThrowingGetters { get; } = new(StringComparer.Ordinal);

    public string ErrorDescription { get; set; } = "stand-in error";

    public string ErrorTraceId { get; set; } = "trace-0001";
}
