using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>A prize row with the solution table: row n (1..23) asks for the n-th solution.</summary>
public class PlusMinusRewardInfo : PlusMinusRewardInfo_0
{
    private static int[]? s_solutions;

    public override bool Init()
    {
        s_solutions ??= [1, 2, 3, 4, 7, 8, 9, 10, 11, 12, 18, 19, 20, 90, 91, 98, 99, 100, 101, 102, 109, 110, 200];
        return true;
    }

    public override int ConvertDSrlToGameResult(long dSrl)
    {
        Init();
        return dSrl < 1 || dSrl > s_solutions!.Length ? 0 : s_solutions[dSrl - 1];
    }
}
