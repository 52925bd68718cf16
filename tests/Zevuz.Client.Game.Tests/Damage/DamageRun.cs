using System.Globalization;
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// Feeds damaged variants of an answer to one handler and keeps what went wrong: anything raised but
/// the handler's own asserts (with one of its codes), a failure the engine or the session's catch-all
/// contained, and a log line that quotes a value of the answer.
/// </summary>
internal sealed class DamageRun
{
    private readonly EngineHost _host;
    private readonly List<(string Kind, int Round, string Text)> _failures = [];

    public DamageRun(EngineHost host) => _host = host;

    /// <summary>The assert codes the runs so far ended in ("" for an assert without a code).</summary>
    public HashSet<string> CodesSeen { get; } = new(StringComparer.Ordinal);

    public int Rounds { get; private set; }


    /// <summary>
    /// Runs <paramref name="count"/> variants of <paramref name="fixture"/> through <paramref name="handle"/>:
    /// each may end only in an assert whose code is one of <paramref name="codes"/> (an entry "PB*" names the
    /// series of codes that begin with "PB"), or in the assert of a
    /// negative amount of money, which every record that stores money makes; <paramref name="after"/>
    /// runs after each (frames stepped, popups closed).
    /// </summary>
    public void Feed(string handler, string fixture, Action<string> handle, IReadOnlyCollection<string> codes, int count, int seed,
        Action? after = null)
    {
        var values = QuotableValues(fixture);
        var round = 0;
        foreach (var text in AnswerDamage.Variants(fixture, seed, count))
        {
            round++;
            Rounds++;
            _host.Log.Clear();
            try
            {
                handle(text);
            }
            catch (PopupAssertException)
            {
                var code = AssertCode();
                if (code == null || !(Allowed(codes, code) || code == Definition_0.ERROR_CODE_NEGATIVE_MONEY))
                    Fail(handler, round, "an assert with the code \"" + code + "\"", text);
                else
                    CodesSeen.Add(code);
            }
            catch (Exception e)
            {
                Fail(handler, round, e.GetType().Name + " " + Where(e.StackTrace), text);
            }
            after?.Invoke();
            foreach (var entry in _host.Log.Recent)
            {
                if (entry.Kind == LogKind.Exception && !entry.Message.StartsWith(nameof(PopupAssertException), StringComparison.Ordinal))
                    Fail(handler, round, "contained " + entry.Message + " " + Where(entry.Stack), text);
                else if (entry.Message.Contains("the receiver raised", StringComparison.Ordinal))
                    Fail(handler, round, entry.Message, text);
                else if (values.FirstOrDefault(v => entry.Message.Contains(v, StringComparison.Ordinal)) is { } quoted)
                    Fail(handler, round, "the log line \"" + entry.Message + "\" quotes \"" + quoted + "\"", text);
            }
        }
    }

    /// <summary>The fixture with each kind of unreadable "result": every one must end in one of the handler's asserts.</summary>
    public void FailsOnDamagedResult(string handler, string fixture, Action<string> handle, IReadOnlyCollection<string> codes, Action? after = null)
    {
        foreach (var result in AnswerDamage.DamagedResults)
        {
            var text = AnswerDamage.WithResult(fixture, result);
            _host.Log.Clear();
            try
            {
                handle(text);
                Fail(handler, 0, "a \"result\" of " + result + " did not end in its assert", text);
            }
            catch (PopupAssertException)
            {
                var code = AssertCode();
                if (code == null || !Allowed(codes, code))
                    Fail(handler, 0, "a \"result\" of " + result + " ended in the assert \"" + code + "\"", text);
            }
            catch (Exception e)
            {
                Fail(handler, 0, e.GetType().Name + " " + Where(e.StackTrace), text);
            }
            after?.Invoke();
        }
    }

    // A code of the list, or of a series the list names with a closing "*" ("PB*").
    private static bool Allowed(IReadOnlyCollection<string> codes, string code) =>
        codes.Any(c => c == code || (c.EndsWith('*') && code.Length > 0 && code.StartsWith(c[..^1], StringComparison.Ordinal)));

    /// <summary>Fails the test with the first failures found, if any.</summary>
    public void AssertClean()
    {
        // One example of each kind of failure.
        var kinds = _failures.GroupBy(f => f.Kind).Select(g => g.Count().ToString(CultureInfo.InvariantCulture) + "× " + g.Key + "\n  round "
            + g.First().Round.ToString(CultureInfo.InvariantCulture) + ": " + g.First().Text);
        Assert.True(_failures.Count == 0, _failures.Count + " failures in " + Rounds + " rounds:\n" + string.Join("\n", kinds));
    }

    private void Fail(string handler, int round, string what, string text) =>
        _failures.Add((handler + ": " + what, round, text.Length > 700 ? text[..700] + "…" : text));

    // The client's frame nearest the throw.
    private static string Where(string? stack) =>
        stack?.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("at Zevuz.Client.", StringComparison.Ordinal) || (l.StartsWith("at GLK.", StringComparison.Ordinal) && !l.StartsWith("at GLK.Json", StringComparison.Ordinal))
            || l.StartsWith("at LumoraPlus.", StringComparison.Ordinal)) ?? "";

    // The code of the assert just logged: "AssertIntro Code : CS001 text".
    private string? AssertCode()
    {
        var line = _host.Log.Recent.LastOrDefault(e => e.Kind == LogKind.Error
            && (e.Message.StartsWith(GlobalPopup_0.ASSERT_INTRO, StringComparison.Ordinal) || e.Message.StartsWith(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal)));
        if (line == null)
            return null;
        var at = line.Message.IndexOf(GlobalPopup_0.CODE_PREFIX, StringComparison.Ordinal);
        if (at < 0)
            return null;
        var rest = line.Message[(at + GlobalPopup_0.CODE_PREFIX.Length)..];
        var end = rest.IndexOf(' ', StringComparison.Ordinal);
        return end < 0 ? rest : rest[..end];
    }

    /// <summary>The fixture's texts and long numbers that a log line would only hold by quoting the answer.</summary>
    public static IReadOnlyList<string> QuotableValues(string fixture)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        void Walk(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject obj:
                    foreach (var (_, child) in obj)
                        Walk(child);
                    break;
                case JsonArray array:
                    foreach (var child in array)
                        Walk(child);
                    break;
                case JsonValue value when value.TryGetValue<string>(out var s) && s.Length >= 6 && !s.StartsWith("RES_", StringComparison.Ordinal):
                    found.Add(s);
                    break;
                case JsonValue value when value.TryGetValue<long>(out var n) && Math.Abs(n) >= 1000000:
                    found.Add(n.ToString(CultureInfo.InvariantCulture));
                    break;
            }
        }
        Walk(JsonNode.Parse(fixture));
        // The damage's own marks, which only a line that quotes the answer holds.
        found.UnionWith(["3333333333", "2147483649", "99999999999999999999"]);
        return found.ToList();
    }
}
