using System.Text;
using System.Text.RegularExpressions;
using EngineLog = Zevuz.Engine.Logging.Log;

namespace LumoraPlus;

/// <summary>
/// The SDK layer's log: every message goes to <see cref="AppendLog"/> first and then, when the
/// settings' threshold lets it through, to the engine's log.
/// </summary>
/// <remarks>
/// SDK texts carry access tokens, app keys and secrets, identity values and member records, and with
/// no settings asset the threshold lets everything through; so every message is passed through
/// <see cref="Redact"/> first, and callers log argument shapes instead of values (<see cref="Mask"/>).
/// </remarks>
public static class LMUtils
{
    public const string Masked = "***";

    // Keys whose values never reach a log, in JSON texts and "key=value" pairs alike.
    private static readonly string[] s_sensitiveKeys =
    [
        "app_key", "app_secret", "access_token", "check_token", "external_access_token", "extern_access_token",
        "extern_access_token_secret", "provider_access_token", "provider_refresh_token", "token", "device_token",
        "passwd", "password", "ci", "member_ci", "hci", "ci_issue_date", "phone_number", "enc_phone_number", "email",
        "receipt", "signedData", "userPayload", "imei", "udid", "member_id", "nickname", "profile_img_url",
        "external_platform_session_id", "external_nickname", "external_profile_img_url", "pay_id",
    ];

    private static readonly Regex s_jsonValue = new(
        "(\"(?:" + string.Join('|', s_sensitiveKeys.Select(Regex.Escape)) + ")\"\\s*:\\s*)(\"(?:[^\"\\\\]|\\\\.)*\"|-?[0-9][0-9.eE+-]*|true|false)",
        RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);

    // The same keys in a query or form ("?hci=…", "&access_token=…"): the value runs to the next
    // separator. The key must start the pair, so "hci=" is not read as "ci=".
    private static readonly Regex s_queryValue = new(
        "(?<=^|[?&;#\\s\"',(\\[{])((?:" + string.Join('|', s_sensitiveKeys.Select(Regex.Escape)) + ")=)[^&;#\\s\"'<>]+",
        RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);

    private static Action<string>? appendLog;

    static LMUtils() => Zevuz.Engine.EngineHost.RegisterReset(() => appendLog = null);

    /// <summary>Receives every message, already redacted, before the level filter.</summary>
    public static Action<string>? AppendLog
    {
        get => appendLog;
        set => appendLog = value;
    }

    public static void Log(string msg) => Write(msg, Constants.LogLevel.INFO, EngineLog.Info);

    /// <summary>The message and the JSON text indented for reading.</summary>
    public static void Log(string msg, string? json) => Write(msg + "\n" + ArrangeJSON(json), Constants.LogLevel.INFO, EngineLog.Info);

    public static void LogWarning(string msg) => Write(msg, Constants.LogLevel.ERROR, EngineLog.Warning);

    public static void LogError(string msg) => Write(msg, Constants.LogLevel.CRITICAL, EngineLog.Error);

    public static void LogError(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write(exception.GetType().Name + ": " + exception.Message, Constants.LogLevel.CRITICAL, EngineLog.Error);
    }

    /// <summary>Kept for the SDK's surface; checks nothing.</summary>
    public static void Assert(bool condition, string msg)
    {
    }

    /// <summary>Kept for the SDK's surface; the value is not examined.</summary>
    public static void Assert<T>(T value)
    {
    }

    /// <summary>A stand-in for a value that must not be logged: its length only.</summary>
    public static string Mask(string? value) => string.IsNullOrEmpty(value) ? "(empty)" : Masked + "(" + value.Length + ")";

    /// <summary>
    /// The text with the values of token, key, secret and personal fields replaced by <see cref="Masked"/>,
    /// both as JSON members and as query or form pairs.
    /// </summary>
    public static string Redact(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var json = s_jsonValue.Replace(text, m => m.Groups[1].Value + "\"" + Masked + "\"");
        return s_queryValue.Replace(json, m => m.Groups[1].Value + Masked);
    }

    /// <summary>A JSON text indented for reading, three spaces a level; strings are not looked into.</summary>
    public static string ArrangeJSON(string? jsonStr)
    {
        if (string.IsNullOrEmpty(jsonStr))
            return "";
        var o = new StringBuilder(jsonStr.Length * 2);
        var d = 0;
        foreach (var c in jsonStr)
        {
            switch (c)
            {
                case '{':
                case '[':
                    o.Append(c).Append('\n');
                    d++;
                    Indent(o, d);
                    break;
                case '}':
                case ']':
                    d--;
                    o.Append('\n');
                    Indent(o, d);
                    o.Append(c);
                    break;
                case ',':
                    o.Append(",\n");
                    Indent(o, d);
                    break;
                default:
                    o.Append(c);
                    break;
            }
        }
        return o.ToString();
    }

    private static void Indent(StringBuilder o, int depth)
    {
        for (var i = 0; i < depth; i++)
            o.Append("   ");
    }

    private static void Write(string msg, Constants.LogLevel below, Action<string> sink)
    {
        var safe = Redact(msg);
        appendLog?.Invoke(safe);
        if (LumoraPlusSettings.LogLevel < below)
            sink(safe);
    }
}
