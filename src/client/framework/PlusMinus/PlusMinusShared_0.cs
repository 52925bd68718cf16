/*
 * Keeps the speeds, the rules, the chance choice and the prize and money figures in one place for
 * the scene's parts. HasValidGameInfo must hold before a start reads the rules.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The plus-minus scene's shared state; it lives and dies with the scene.</summary>
public abstract class PlusMinusShared_0 : Behavior
{
    public float leftSpeed;
    public float rightSpeed;
    public float operatorSpeed;
    public float leftFlipClockCardSpeed;
    public float rightFlipClockCardSpeed;
    public float operatorFlipClockCardSpeed;
    public bool bRubyDiaChance;
    public List<PlusMinusInfo_0> gameInfoList = [];
    public long rubyDiaChanceCost;
    public long rubyDiaChanceMultiplier;
    public long maxCnt = 10;
    public long remainCnt = 10;
    public long srl;
    public int rewardSrl;
    public long rewardMoney;
    public long beforeMoney;
    public long afterMoney;

    /// <summary>
    /// The start picks rule 0 or 1 by bRubyDiaChance and reads its first prize row, so both rules
    /// must be present with at least one row; a null rule fails the pattern.
    /// </summary>
    public bool HasValidGameInfo() =>
        gameInfoList.Count >= 2 && gameInfoList[0] is { rewardInfos.Count: > 0 } && gameInfoList[1] is { rewardInfos.Count: > 0 };

    /// <summary>The base prize the solution multiplies.</summary>
    public abstract long Multiplier { get; }
}
