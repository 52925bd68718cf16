namespace Zevuz.Engine.Animation;

/// <summary>One condition of a transition, on a named parameter.</summary>
public sealed record AnimatorCondition(ConditionKind Kind, string Parameter, int Value = 0)
{
    public static AnimatorCondition Trigger(string name) => new(ConditionKind.Trigger, name);

    public static AnimatorCondition If(string name) => new(ConditionKind.BoolTrue, name);

    public static AnimatorCondition IfNot(string name) => new(ConditionKind.BoolFalse, name);

    public static AnimatorCondition IntEquals(string name, int value) => new(ConditionKind.IntEquals, name, value);
}
