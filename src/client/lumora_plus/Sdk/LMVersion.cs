namespace LumoraPlus;

/// <summary>The SDK layer's version.</summary>
public static class LMVersion
{
    public const string VERSION = "1.9 231102";
}
