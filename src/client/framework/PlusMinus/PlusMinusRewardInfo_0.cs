namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>One prize row: the row number the play answer reports and its money.</summary>
public class PlusMinusRewardInfo_0
{
    public long d_srl;
    public long money;

    public virtual bool Init() => false;

    public virtual int ConvertDSrlToGameResult(long dSrl) => 1;
}
