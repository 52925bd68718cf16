using System.Collections;
using Zevuz.Engine.Input;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Components;

/// <summary>Opens the on-screen keyboard and hands its text to a callback when it closes (empty when cancelled). One at a time.</summary>
public class GLKTouchScreenKeyboard : Behavior
{
    public ScreenKeyboard? keyboard;
    public Action<string>? callback;

    public void Run(string inputStr, Action<string>? callback)
    {
        if (keyboard != null)
            return;
        var k = Host.Keyboard;
        k.Open(inputStr, autocorrection: false, multiline: false, secure: false);
        keyboard = k;
        this.callback = callback;
        StartRoutine(WaitForClose());
    }

    private IEnumerator WaitForClose()
    {
        while (keyboard != null && keyboard.IsActive)
            yield return null;
        var result = keyboard == null || keyboard.Status == ScreenKeyboard.State.Canceled ? "" : keyboard.Text;
        keyboard = null;
        callback?.Invoke(result);
    }
}
