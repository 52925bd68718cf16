namespace LumoraPlus;

/// <summary>The game's window manager; it keeps the base's hooks.</summary>
public class WindowManager : WindowManager_0
{
}
