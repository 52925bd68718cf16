using GLK;

namespace LumoraPlus;

/// <summary>The game's window manager: the title, and the launcher's crash reporter.</summary>
public class WindowManager : WindowManager_0
{
    public const string CrashReportAppId = "11004";

    public override void InitComplete() => SetWindowTitle(StandAloneWinManager.WindowTitle);

    /// <summary>Starts the crash reporter; a missing library or entry point is ignored.</summary>
    public override void VQ_Init()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        try
        {
            WINAPI.VQ_InstallSehFilter();
            WINAPI.VQ_SetAppID(CrashReportAppId);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
