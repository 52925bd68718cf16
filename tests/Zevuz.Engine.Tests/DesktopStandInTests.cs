/*
 * Drives the simulated desktop behind Host.Window: window procedures, named locks, library loads,
 * window enumeration and the browser plug-in. Each test sets up a condition on that object, makes
 * the call a game would make, then reads back the result or the recorded list. The host comes from
 * the base class and is new for each test, so scripted answers and missing libraries do not carry
 * over.
 */
using Zevuz.Engine.Native;

namespace Zevuz.Engine.Tests;

public class DesktopStandInTests : EngineTest
{
    /// <summary>
    /// Held in a static field so the delegate outlives the function pointer made from it. It
    /// doubles the message number, so 16 comes back as 32.
    /// </summary>
    private static readonly ShellWindowProc s_doubler = (h, msg, w, l) => new IntPtr(msg * 2);

    [Fact]
    public void An_installed_procedure_hears_injected_messages_and_can_pass_them_on()
    {
        var shell = Host.Window;
        var game = shell.GameWindow;
        var seen = new List<uint>();
        var previous = IntPtr.Zero;
        // The lambda captures the variable, not its value, so it sees the old procedure that
        // SetWindowLong returns after this delegate is installed. No message may be sent before
        // that assignment, or the call would be passed to a zero pointer.
        ShellWindowProc proc = (h, msg, w, l) =>
        {
            seen.Add(msg);
            return msg == 16 ? IntPtr.Zero : shell.CallWindowProc(previous, h, msg, w, l);
        };
        previous = shell.SetWindowLong(game.Handle, -4, System.Runtime.InteropServices.Marshal.GetFunctionPointerForDelegate(proc));
        Assert.NotEqual(IntPtr.Zero, previous);

        shell.Send(game.Handle, 16, IntPtr.Zero, IntPtr.Zero);
        shell.Send(game.Handle, 5, new IntPtr(2), IntPtr.Zero);
        var rect = shell.SendWithRect(game.Handle, 532, new IntPtr(2), new ShellRect(0, 0, 10, 20));

        Assert.Equal(new uint[] { 16, 5, 532 }, seen);
        // Message 16 is answered by the procedure itself and not passed on, so the default
        // handling hears just 5 and 532.
        Assert.Equal(new uint[] { 5, 532 }, game.DefaultHandled.Select(m => m.Msg));
        Assert.Equal(new ShellRect(0, 0, 10, 20), rect);
        // A function pointer does not keep its delegate alive; without this the collector could
        // take it while messages are still being sent.
        GC.KeepAlive(proc);
    }

    [Fact]
    public void A_procedure_pointer_made_from_a_delegate_is_called_back()
    {
        var pointer = System.Runtime.InteropServices.Marshal.GetFunctionPointerForDelegate(s_doubler);
        Assert.Equal(new IntPtr(32), Host.Window.CallWindowProc(pointer, IntPtr.Zero, 16, IntPtr.Zero, IntPtr.Zero));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(183, 183)]
    [InlineData(5, 5)]
    public void A_named_lock_reports_who_holds_it(int? elsewhere, int expected)
    {
        if (elsewhere != null)
            Host.Window.LockElsewhere("board", elsewhere.Value);
        Host.Window.CreateMutex(true, "board");
        Assert.Equal(expected, Host.Window.LastError);
        Host.Window.CreateMutex(true, "board");
        // With no other holder the first creation gives 0 and the second 183, because the first
        // one now holds the name. A code set through LockElsewhere is reported both times.
        Assert.Equal(elsewhere ?? 183, Host.Window.LastError);
    }

    [Fact]
    public void Missing_libraries_and_entry_points_fail_as_loads_do_and_a_new_engine_has_them_all()
    {
        Host.Window.MissingLibraries.Add("kernel32");
        Host.Window.MissingEntryPoints.Add("user32!SetWindowTextW");
        // The library was listed in lower case and is asked for in upper case, so the match must
        // ignore case.
        Assert.Throws<DllNotFoundException>(() => Host.Window.Require("KERNEL32", "CreateMutexW"));
        Assert.Throws<EntryPointNotFoundException>(() => Host.Window.Require("user32", "SetWindowTextW"));
        Host.Window.Require("user32", "GetClientRect");

        StartHost();
        Host.Window.Require("kernel32", "CreateMutexW");
        Assert.Single(Host.Window.Windows);
    }

    [Fact]
    public void Threads_windows_are_enumerated_until_the_callback_stops()
    {
        var other = Host.Window.AddWindow("Other");
        Host.Window.AddWindow("Elsewhere", threadId: 9);
        var seen = new List<IntPtr>();
        // The handle is added before the callback answers, so the window that stops the walk is
        // still in the list.
        Host.Window.EnumThreadWindows(Host.Window.CurrentThreadId, h => { seen.Add(h); return h != other.Handle; });
        Assert.Equal(new[] { Host.Window.GameWindow.Handle, other.Handle }, seen);
    }

    [Fact]
    public void The_browser_plug_in_records_windows_and_answers_modal_ones_with_the_scripted_link()
    {
        var browser = Host.Window.Browser;
        Assert.True(browser.Init());
        browser.ScriptModalResult("vdtglk://onappexit");
        Assert.Equal("vdtglk://onappexit", browser.NavigateModal("t", "http://a", 800, 600, false, true));
        // A scripted result serves one modal window; this second call no longer gets the link.
        Assert.Equal("", browser.NavigateModal("t", "http://b", 1, 1, false, false));
        browser.ModalHandler = w => "got " + w.Url;
        Assert.Equal("got http://c", browser.NavigateModal("t", "http://c", 1, 1, false, false));
        Assert.True(browser.Navigate("m", "http://d", 2, 3));
        browser.MessageBox("hello", "title");

        Assert.Equal(new[] { BrowserWindowKind.Modal, BrowserWindowKind.Modal, BrowserWindowKind.Modal, BrowserWindowKind.Modeless },
            browser.Windows.Select(w => w.Kind));
        Assert.True(browser.Windows[0].ClientArea);
        Assert.Equal(("hello", "title"), browser.MessageBoxes.Single());

        browser.InitSucceeds = false;
        Assert.False(browser.Init());
    }
}
