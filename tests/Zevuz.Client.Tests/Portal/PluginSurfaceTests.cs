/*
 * Checks the thin layers over outside plug-ins: the browser plug-in on and off the PC build, and
 * the default values of messenger response records. The same WebBrowserPlugin calls either do
 * nothing or reach the fake desktop browser, depending on the platform set in BuildEnv.
 */
using GLK;
using LumoraSDK;
using Sorimo.Response;

namespace Zevuz.Client.Tests.Portal;

public class PluginSurfaceTests : PortalTest
{
    [Fact]
    public void Off_the_windows_build_the_browser_plug_in_is_empty_and_keeps_no_error()
    {
        Assert.True(WebBrowserPlugin.Init());
        // Init still creates its named engine object on a phone build, although no browser stands
        // behind it.
        Assert.True(Zevuz.Engine.Objects.EngineObject.FindNamed(WebBrowserPlugin.Context.ObjectName) != null);
        Assert.Null(WebBrowserPlugin.NavigateModal("https://a.example"));
        Assert.False(WebBrowserPlugin.Navigate("https://a.example"));
        Assert.False(WebBrowserPlugin.Navigate2("https://a.example"));
        Assert.False(WebBrowserPlugin.RunLumoraPopupApp());
        Assert.False(WebBrowserPlugin.TerminatePlugin());
        WebBrowserPlugin.MessageBox("m", "t");
        Assert.Empty(Host.Window.Browser.Windows);
        Assert.Empty(Host.Window.Browser.MessageBoxes);
        var error = WebBrowserPlugin.GetLastError();
        // Earlier failed calls leave no trace: the answer is this fixed error. The hex literal
        // exceeds int.MaxValue, so the cast needs unchecked.
        Assert.Equal(("Not implemented", unchecked((int)0x80004001)), (error.Message, error.Code));
    }

    [Fact]
    public void On_the_windows_build_the_plug_in_reaches_the_desktop_stand_in()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        // The result is scripted first because NavigateModal returns it directly from the call.
        Host.Window.Browser.ScriptModalResult("vdtglk://onappexit");
        Assert.Equal("vdtglk://onappexit", WebBrowserPlugin.NavigateModal("https://a.example"));
        // Only an address was passed, so the title and the 640x480 size are the plug-in's own
        // defaults.
        Assert.Equal(("IE-Plugin-Window", 640, 480), (Host.Window.Browser.Windows[0].Title, Host.Window.Browser.Windows[0].Width, Host.Window.Browser.Windows[0].Height));
    }

    [Fact]
    public void Messenger_records_show_their_code_with_k_and_start_with_empty_lists()
    {
        Assert.Equal("101.k", new LoginResponse { responseCode = 101 }.getResponseCodeStr());
        Assert.Equal(DateTime.MinValue, new AgeAuthInfoResponse().getAuthenticatedAt());
        Assert.Empty(new InvitationEventListResponse().invitationEventList);
        Assert.NotNull(new InvitationEventResponse().invitationEvent);
        // A record that was not read from JSON gives back an empty string, not null or {}.
        Assert.Equal("", new InvitationEvent().ToJson());
    }
}
