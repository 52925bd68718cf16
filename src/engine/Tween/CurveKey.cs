namespace Zevuz.Engine.Tween;

/// <summary>A key of a keyframed curve: a time, a value and the slopes into and out of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
