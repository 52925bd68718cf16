/*
 * Expression terms numbered from 0; Count, 4, can size an array indexed by them.
 */
namespace Zevuz.Client.Framework.PlusMinus;

public enum ePlusMinusExpressionTerm
{
    LeftOperand = 0,
    RightOperand = 1,
    Operator = 2,
    Solution = 3,
    Count = 4,
}
