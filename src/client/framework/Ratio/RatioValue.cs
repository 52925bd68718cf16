namespace Zevuz.Client.Framework.Ratio;

/// <summary>The key of one value set: a platform and a ratio class.</summary>
public class RatioValue
{
    public eRATIO_PLATFORM platform = eRATIO_PLATFORM.MOBILE;
    public eRATIO ratio = eRATIO.RATIO_INVALID;

    public int OrderPriority => ratio switch
    {
        eRATIO.RATIO_16_9 => 0,
        eRATIO.RATIO_16_10 => 1,
        eRATIO.RATIO_3_2 => 2,
        eRATIO.RATIO_4_3 => 3,
        eRATIO.RATIO_5_4 => 4,
        eRATIO.RATIO_9_16 => 5,
        _ => 0,
    };

    /// <summary>Same platform and ratio.</summary>
    public bool SameKey(RatioValue? other) => other != null && other.platform == platform && other.ratio == ratio;

    public bool SameKey(eRATIO_PLATFORM p, eRATIO r) => platform == p && ratio == r;

    public override string ToString() => $"{platform}/{ratio}";
}
