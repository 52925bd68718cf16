/*
 * Gives the game one static entry point to the portal's browser windows and message box. Calls
 * that do something go through Native, which yields the engine window's browser object on the
 * Windows build and null elsewhere, so null-conditional calls fall back to a fixed result. Init
 * also creates the shared Context, an engine object kept across scene loads. The remaining
 * operations have empty bodies or return a constant on every platform.
 */
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace LumoraSDK;

/// <summary>
/// The portal's Windows web-browser plug-in as the game sees it: browser windows, a message box and
/// the portal's pop-up application. Off the Windows build every operation is empty.
/// </summary>
public static class WebBrowserPlugin
{
    public const string Version = "1.3.5.0";
    public const string ARG_KEY = "LumoraArgs=";
    public const int DEFAULT_WIDTH = 640;
    public const int DEFAULT_HEIGHT = 480;
    public const string DefaultTitle = "IE-Plugin-Window";

    /// <summary>The plug-in's engine object, kept for the process.</summary>
    public sealed class Context : Behavior
    {
        public const string ObjectName = "LumoraSDK.WebBrowserPlugin.Context";

        private static Context? mInstance;

        /// <summary>
        /// The engine's reset drops the cached instance, so the next access builds a new object
        /// instead of returning one from before the reset.
        /// </summary>
        static Context() => EngineHost.RegisterReset(() => mInstance = null);

        public static Context SharedInstance
        {
            get
            {
                // A cached component that is no longer alive counts as missing and is replaced, so
                // callers should read this property each time rather than store its result.
                if (mInstance is { IsAlive: true })
                    return mInstance;
                var obj = new EngineObject(ObjectName);
                obj.KeepAcrossLoads();
                mInstance = obj.AddComponent<Context>();
                return mInstance;
            }
        }
    }

    /// <summary>An error of the plug-in, with its numeric code.</summary>
    public sealed class Exception : System.Exception
    {
        /// <summary>
        /// Inside the plug-in class the plain name Exception means this nested type, which is why
        /// the base is written as System.Exception.
        /// </summary>
        public Exception(string message, int code)
            : base(message) => Code = code;

        public int Code { get; }
    }

    private static Zevuz.Engine.Native.BrowserPlugin? Native => BuildEnv.isSTANDALONE_WIN ? EngineHost.Current.Window.Browser : null;

    public static bool Init()
    {
        _ = Context.SharedInstance;
        // Without a native browser there is nothing to start, so this reports success; the Context
        // is created in either case.
        return Native?.Init() ?? true;
    }

    /// <summary>
    /// Returns null where Native is null, so callers must handle null as well as a string.
    /// </summary>
    public static string? NavigateModal(string title, string url, int width, int height, bool autoResize, bool clientArea) =>
        Native?.NavigateModal(title, url, width, height, autoResize, clientArea);

    public static string? NavigateModal(string url) => NavigateModal(DefaultTitle, url, DEFAULT_WIDTH, DEFAULT_HEIGHT, false, false);

    /// <summary>
    /// The outcome depends on title, url, width and height alone, and is false where Native is
    /// null.
    /// </summary>
    public static bool Navigate(string title, string url, int width, int height, bool resizable, bool showScrollbar, bool clientArea) =>
        Native?.Navigate(title, url, width, height) ?? false;

    public static bool Navigate(string url) => Navigate(DefaultTitle, url, DEFAULT_WIDTH, DEFAULT_HEIGHT, true, true, false);

    public static bool Navigate2(string title, string url, int width, int height, bool resizable, bool showScrollbar, bool borderless) => false;

    public static bool Navigate2(string url) => Navigate2(DefaultTitle, url, DEFAULT_WIDTH, DEFAULT_HEIGHT, true, true, false);

    public static void CloseWebBrowserModeless(int index)
    {
    }

    public static void CloseWebBrowserModeless2(int index)
    {
    }

    public static void BringWebBrowserModelessToTop(int index)
    {
    }

    public static bool RunLumoraPopupApp() => false;

    public static bool TerminatePlugin() => false;

    public static void MessageBox(string message, string title) => Native?.MessageBox(message, title);

    /// <summary>The plug-in keeps no error of its own.</summary>
    public static Exception GetLastError() => new("Not implemented", unchecked((int)0x80004001));
}
