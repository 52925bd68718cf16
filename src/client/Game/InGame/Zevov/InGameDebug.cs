/*
 * Gathers debug lines in one buffer with a running count, reached through the first instance woken
 * since the last engine reset.
 */
using System.Text;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Debug text collector; nothing in the running table writes to it.</summary>
public class InGameDebug : Behavior
{
    private static InGameDebug? s_instance;
    private readonly StringBuilder _buffer = new();

    static InGameDebug()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static InGameDebug? Instance => s_instance;

    public int lineCount { get; private set; }

    public string text => _buffer.ToString();

    protected override void Awake() => s_instance ??= this;

    public void Log(List<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        foreach (var t in texts)
        {
            // Escaped line breaks (a backslash and an n) are turned into real ones first, so both
            // kinds split. A null or empty text still adds one blank line, and a text ending in a
            // break adds an extra one.
            foreach (var line in (t ?? "").Replace("\\n", "\n", StringComparison.Ordinal).Split('\n'))
            {
                _buffer.Append(line).Append('\n');
                lineCount++;
            }
        }
    }

    public void LogClear()
    {
        _buffer.Clear();
        lineCount = 0;
    }
}
