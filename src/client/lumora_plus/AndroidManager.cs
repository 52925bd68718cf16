namespace LumoraPlus;

/// <summary>The game's Android bridge.</summary>
public class AndroidManager : AndroidManager_0
{
}
