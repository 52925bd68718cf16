namespace Zevuz.Engine.Native;

/// <summary>
/// The desktop web-browser plug-in stand-in: records its windows and message boxes; a modal window
/// "closes" at once with the next scripted result link (or the handler's, or an empty text).
/// </summary>
public sealed class BrowserPlugin
{
    private readonly List<BrowserWindow> _windows = new();
    private readonly List<(string Message, string Title)> _boxes = new();
    private readonly Queue<string> _modalResults = new();

    /// <summary>What <see cref="Init"/> reports.</summary>
    public bool InitSucceeds { get; set; } = true;

    public int InitCalls { get; private set; }

    public IReadOnlyList<BrowserWindow> Windows => _windows;

    public IReadOnlyList<(string Message, string Title)> MessageBoxes => _boxes;

    /// <summary>Answers a modal window when no scripted result is queued.</summary>
    public Func<BrowserWindow, string>? ModalHandler { get; set; }

    /// <summary>Queues the result link of the next modal window.</summary>
    public void ScriptModalResult(string resultLink) => _modalResults.Enqueue(resultLink ?? "");

    public bool Init()
    {
        InitCalls++;
        return InitSucceeds;
    }

    public void MessageBox(string message, string title) => _boxes.Add((message ?? "", title ?? ""));

    public bool Navigate(string title, string url, int width, int height)
    {
        _windows.Add(new BrowserWindow(BrowserWindowKind.Modeless, title ?? "", url ?? "", width, height, false, false));
        return true;
    }

    /// <summary>Opens a modal window and returns the result link its page reported.</summary>
    public string NavigateModal(string title, string url, int width, int height, bool autoResize, bool clientArea)
    {
        var window = new BrowserWindow(BrowserWindowKind.Modal, title ?? "", url ?? "", width, height, autoResize, clientArea);
        _windows.Add(window);
        if (_modalResults.TryDequeue(out var scripted))
            return scripted;
        return ModalHandler?.Invoke(window) ?? "";
    }

    internal void Clear()
    {
        _windows.Clear();
        _boxes.Clear();
        _modalResults.Clear();
        ModalHandler = null;
        InitSucceeds = true;
        InitCalls = 0;
    }
}
