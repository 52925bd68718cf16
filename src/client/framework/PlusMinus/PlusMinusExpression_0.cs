/*
 * Each setter stores its term and marks it decided, which tells a term set to 0 from one not yet
 * set; Clear resets both for the next game.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The expression of the running game; each term is marked decided when it is set.</summary>
public class PlusMinusExpression_0 : Behavior
{
    /// <summary>
    /// Index 0 is the left operand, 1 the right, 2 the operator and 3 the solution; the enum values
    /// cast in isDecided must keep this order.
    /// </summary>
    private readonly bool[] decided = new bool[(int)ePlusMinusExpressionTerm.Count];
    private int leftOperand;
    private int op;
    private int rightOperand;
    private int solution;

    public int LeftOperand { get => leftOperand; set { leftOperand = value; decided[0] = true; } }

    /// <summary>0 adds, any other value subtracts.</summary>
    public int Operator { get => op; set { op = value; decided[2] = true; } }

    public int RightOperand { get => rightOperand; set { rightOperand = value; decided[1] = true; } }

    public int Solution { get => solution; set { solution = value; decided[3] = true; } }

    public void Clear()
    {
        Array.Clear(decided);
        // Writes the fields directly, since the setters would mark the terms decided again.
        leftOperand = rightOperand = solution = op = 0;
    }

    public bool isDecided(ePlusMinusExpressionTerm term) => decided[(int)term];

    public override string ToString() =>
        $"{leftOperand} {(op == 0 ? "+" : "-")} {rightOperand} = {solution}";
}
