using Zevuz.Engine.UI;

namespace DebugExtensions;

/// <summary>Decorators for log lines; they give nothing in this client.</summary>
public static class StringExtensions
{
    public static string _color(this string body, Rgba color) => "";

    public static string _stackframe(this string body) => "";

    public static string _prettyJson(this string body) => "";
}
