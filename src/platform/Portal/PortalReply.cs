using System.Globalization;
using System.Text.Json;

namespace Zevuz.Platform.Portal;

/// <summary>
/// What the portal SDK stand-in answers to one call: none, one or several messages, each after a
/// delay, whole through "OnEvent" or in pieces through "OnEvent2", and the call's direct result.
/// Replies are immutable; every modifier returns a new reply.
/// </summary>
public sealed class PortalReply
{
    /// <summary>One inbound message of a reply.</summary>
    public sealed record Step(
        bool Fail,
        string Param,
        double Delay = 0,
        int Chunks = 0,
        IReadOnlyList<int>? ChunkOrder = null,
        string? Key = null,
        string? Method = null,
        string? RawText = null);

    private readonly Step[] _steps;

    private PortalReply(Step[] steps, bool isDefault, bool hasResult, object? result)
    {
        _steps = steps;
        IsDefault = isDefault;
        HasResult = hasResult;
        Result = result;
    }

    /// <summary>Lets the stand-in's default answer stand.</summary>
    public static PortalReply Default { get; } = new([], true, false, null);

    /// <summary>No message at all: the call stays unanswered (a test may answer it later).</summary>
    public static PortalReply None { get; } = new([], false, false, null);

    public IReadOnlyList<Step> Steps => _steps;

    public bool IsDefault { get; }

    /// <summary>Whether <see cref="Result"/> replaces the stand-in's direct result of the call.</summary>
    public bool HasResult { get; }

    public object? Result { get; }

    /// <summary>A success message carrying <paramref name="param"/> as it is.</summary>
    public static PortalReply Success(string param) => new([new Step(false, param)], false, false, null);

    /// <summary>A failure message (the callback name with "Fail") carrying <paramref name="param"/> as it is.</summary>
    public static PortalReply Fail(string param) => new([new Step(true, param)], false, false, null);

    /// <summary>A success answer {"response_code":0,"value":…} with the JSON <paramref name="valueJson"/>.</summary>
    public static PortalReply Ok(string valueJson = "{}") => Success(AnswerJson(0, valueJson));

    /// <summary>A failure answer with a response code and, unless none, the portal's result code.</summary>
    public static PortalReply Failed(int responseCode, int? resultCode = null) =>
        Fail(resultCode is { } rc
            ? AnswerJson(responseCode, "{\"result_code\":" + rc.ToString(CultureInfo.InvariantCulture) + ",\"error_message\":\"FAIL\"}")
            : "{\"response_code\":" + responseCode.ToString(CultureInfo.InvariantCulture) + "}");

    /// <summary>A message text sent exactly as given (to "OnEvent2" when <paramref name="chunked"/>), for malformed input.</summary>
    public static PortalReply Raw(string text, bool chunked = false) =>
        new([new Step(false, "", Chunks: chunked ? 1 : 0, RawText: text)], false, false, null);

    /// <summary>Only a direct result; no message.</summary>
    public static PortalReply Returns(object? value) => new([], false, true, value);

    /// <summary>The answer text the SDK sends: "response_code" and, when given, "value".</summary>
    public static string AnswerJson(int responseCode, string? valueJson) =>
        "{\"response_code\":" + responseCode.ToString(CultureInfo.InvariantCulture)
        + (valueJson == null ? "" : ",\"value\":" + valueJson) + "}";

    /// <summary>A JSON string literal of <paramref name="text"/>, escaped as the serializer's defaults escape it.</summary>
    /// <remarks>The encoder alone: the serializer's first call builds its options and contracts, which is costly at start-up.</remarks>
    public static string Quote(string text) => "\"" + JsonEncodedText.Encode(text).Value + "\"";

    /// <summary>The messages of this reply followed by those of <paramref name="next"/> (two answers to one call).</summary>
    public PortalReply Then(PortalReply next) =>
        new([.. _steps, .. next._steps], false, HasResult || next.HasResult, next.HasResult ? next.Result : Result);

    /// <summary>The last message comes <paramref name="seconds"/> after the one before it (or after the call).</summary>
    public PortalReply After(double seconds) => WithLast(s => s with { Delay = seconds });

    /// <summary>The last message goes through "OnEvent2" in <paramref name="count"/> pieces, sent in <paramref name="order"/> (indexes from 1).</summary>
    public PortalReply InChunks(int count, params int[] order)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        return WithLast(s => s with { Chunks = count, ChunkOrder = order.Length == 0 ? null : order.ToArray() });
    }

    /// <summary>The last message goes with this key instead of the call's (for example "main").</summary>
    public PortalReply WithKey(string key) => WithLast(s => s with { Key = key });

    /// <summary>The last message names this callback method instead of the call's own.</summary>
    public PortalReply WithMethod(string method) => WithLast(s => s with { Method = method });

    /// <summary>The call's direct result becomes <paramref name="value"/>.</summary>
    public PortalReply Returning(object? value) => new(_steps, false, true, value);

    private PortalReply WithLast(Func<Step, Step> change)
    {
        if (_steps.Length == 0)
            throw new InvalidOperationException("The reply has no message to change.");
        var steps = _steps.ToArray();
        steps[^1] = change(steps[^1]);
        return new PortalReply(steps, false, HasResult, Result);
    }
}
