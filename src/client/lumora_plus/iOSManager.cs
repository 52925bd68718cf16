namespace LumoraPlus;

/// <summary>The game's iOS bridge.</summary>
public class iOSManager : iOSManager_0
{
}
