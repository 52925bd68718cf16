namespace Zevuz.Engine.Animation;

/// <summary>A clip of an animator's controller as read at run time: its name and length in seconds.</summary>
public readonly record struct AnimatorClipInfo(string Name, float Length);
