using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The close rules the nickname, gender and area dialogs share.</summary>
public static class ProfileDialogClose
{
    /// <summary>A cancel: with a handler its <c>Fail</c> hears "CANCEL" and the dialog is to close (true); without one nothing.</summary>
    public static bool Cancel(LMEventHandler? callback)
    {
        if (callback == null)
            return false;
        callback.Fail?.Invoke("CANCEL");
        return true;
    }

    /// <summary>Once a frame: a dialog whose close flag is set logs its line, removes itself and clears the flag.</summary>
    public static void Frame(Behavior dialog, ref bool closeFlag, string destroyedLine)
    {
        if (!closeFlag)
            return;
        Log.Info(destroyedLine);
        closeFlag = false;
        Component.Destroy(dialog);
    }
}
