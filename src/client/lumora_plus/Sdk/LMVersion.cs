namespace LumoraPlus;

/// <summary>The version text of the game's layer over the portal SDK.</summary>
public static class LMVersion
{
    public const string VERSION = "1.9 231102";
}
