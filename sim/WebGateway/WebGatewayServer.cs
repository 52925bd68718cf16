using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Rvt.Client.Util;
using Zevuz.Sim.Gateway;
using Ctw = hlm.rvt.protocol.client_to_web_gateway;
using Wtc = hlm.rvt.protocol.web_gateway_to_client;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// The web gateway behind the user gateway: answers each business-contents call by its path, in this
/// order: what a test scripted for the path, the override folder's "{path}.json", the stateful
/// handlers, the built-in fixture ("{path}.json" under the fixture folder). Every answer but a
/// scripted text carries the holdings of the sender's ledger; an override file goes out as it is
/// written but for them. It echoes the call's address exactly and gzips the answer when the client
/// said it can unpack it.
/// </summary>
public sealed class WebGatewayServer : IBackendServer
{
    /// <summary>The clock of its late answers; the world's, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    private int _held;

    /// <summary>Answers made and held back on the clock until their delay has passed.</summary>
    public int HeldAnswers => Volatile.Read(ref _held);

    private readonly ConcurrentDictionary<string, WebAnswer> _scripted = new(StringComparer.Ordinal);
    private readonly List<WebCall> _calls = [];
    private readonly List<IWebPathHandler> _handlers = [];
    private readonly Lock _callsLock = new();
    private static readonly System.Text.Json.JsonSerializerOptions s_relaxed = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A web gateway over the fixtures only; the world (<see cref="World.SimWorld"/>) registers its handlers.</summary>
    public WebGatewayServer(string? fixtureFolder = null, Zevuz.Sim.Accounts.AccountLedgers? ledgers = null)
    {
        FixtureFolder = fixtureFolder ?? Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures");
        Ledgers = ledgers ?? new Zevuz.Sim.Accounts.AccountLedgers();
    }

    public string FixtureFolder { get; }

    /// <summary>Each account's attended days; the lobby answer's attendance flag and "event/attendance" read it.</summary>
    public Events.AttendanceBook Attendance { get; } = new();

    /// <summary>A folder whose "{path}.json" answers before the built-in fixtures; none for the built-in ones only.</summary>
    public string? OverrideFolder { get; set; }

    /// <summary>The accounts' money, which the money paths answer from, each call from its sender's ledger.</summary>
    public Zevuz.Sim.Accounts.AccountLedgers Ledgers { get; }

    /// <summary>The ledger of the default account (the one that answers senders not signed in).</summary>
    public MoneyLedger Ledger => Ledgers.Of(0);

    /// <summary>Stateful path handlers, asked in order after the override folder and before the built-in fixtures.</summary>
    public IReadOnlyList<IWebPathHandler> Handlers => _handlers;

    /// <summary>Adds a handler after those registered; only the world's root registers, before the gateway listens.</summary>
    internal void Register(IWebPathHandler handler) => _handlers.Add(handler ?? throw new ArgumentNullException(nameof(handler)));

    /// <summary>Gzip answers to clients that allow it (the default); false always answers plain.</summary>
    public bool GzipWhenAllowed { get; set; } = true;

    public IReadOnlyList<WebCall> Calls
    {
        get
        {
            lock (_callsLock)
            {
                return _calls.ToArray();
            }
        }
    }

    /// <summary>Answers calls of <paramref name="path"/> with <paramref name="answer"/> from now on.</summary>
    public void Script(string path, WebAnswer answer) => _scripted[path] = answer;

    public void ClearScripts() => _scripted.Clear();

    /// <summary>The path of a call address "{domain}/api/{path}#{counter}"; the whole address when it has no such form.</summary>
    public static string PathOf(string url)
    {
        var start = url.IndexOf("/api/", StringComparison.Ordinal);
        var path = start < 0 ? url : url[(start + 5)..];
        var hash = path.LastIndexOf('#');
        return hash < 0 ? path : path[..hash];
    }

    public void OnRequest(BackendRequest request)
    {
        if (request.Type != 1)
            return;
        var (answer, reply) = Reply(request.Read<Ctw.ReqLumoraBusinessContents>(), request.Session.Gsn);
        if (answer.Fault == WebFault.DropConnection)
            request.Session.Close();
        if (reply is null)
            return;

        if (answer.Fault == WebFault.Duplicate)
            request.Reply(8, 1, reply);
        if (answer.Delay <= TimeSpan.Zero)
        {
            request.Reply(8, 1, reply);
            return;
        }

        Interlocked.Increment(ref _held);
        Clock.After(answer.Delay, () =>
        {
            request.Reply(8, 1, reply);
            Interlocked.Increment(ref _delayedAnswersSent);
            Interlocked.Decrement(ref _held);
        });
    }

    /// <summary>
    /// Records a business-contents call of account <paramref name="gsn"/> and makes its answer: the message
    /// that carries it (gzipped when the call allows it; none when the answer's fault is to send nothing), and
    /// the script that decides its fate. The answer's text goes into the message as it was read, with no copy
    /// of the server's own but the packed one.
    /// </summary>
    public (WebAnswer answer, Wtc.AnsLumoraBusinessContents? reply) Reply(Ctw.ReqLumoraBusinessContents call, long gsn)
    {
        ArgumentNullException.ThrowIfNull(call);
        var url = call.Url ?? string.Empty;
        var path = PathOf(url);
        var parameters = call.Business_contents_message is null ? "" : Encoding.UTF8.GetString(call.Business_contents_message);
        var webCall = new WebCall(url, path, parameters, call.Compress, gsn);
        lock (_callsLock)
        {
            _calls.Add(webCall);
        }

        var (answer, text) = AnswerText(webCall, out var script);
        if (script is { Repeat: false })
            _scripted.TryRemove(path, out _);
        if (answer.Fault is WebFault.NoAnswer or WebFault.DropConnection)
            return (answer, null);

        var body = Spoil(text, answer.Fault);
        var compressed = GzipWhenAllowed && call.Compress;
        return (answer, new Wtc.AnsLumoraBusinessContents
        {
            Request_key = call.Request_key,
            Result = GatewaySession.Success(),
            Url = url,
            Business_contents_message = compressed ? GZipUtil.CompressGZip(body.Span) : WholeArray(body),
            Compressed = compressed,
        });
    }

    // The array behind a text when the text is all of it, else a copy.
    private static byte[] WholeArray(ReadOnlyMemory<byte> text) =>
        MemoryMarshal.TryGetArray(text, out var segment) && segment.Offset == 0 && segment.Count == segment.Array!.Length
            ? segment.Array
            : text.ToArray();

    private int _delayedAnswersSent;

    /// <summary>Answers held by their script's delay that have gone out since the start.</summary>
    public int DelayedAnswersSent => Volatile.Read(ref _delayedAnswersSent);

    /// <summary>
    /// The answer of a call and its text: a script's text as it stands; else the override folder's
    /// file, a handler's answer or the built-in fixture, with the sender's holdings written in.
    /// </summary>
    public (WebAnswer answer, string text) Answer(WebCall call, out WebAnswer? script)
    {
        var (answer, text) = AnswerText(call, out script);
        return (answer, Encoding.UTF8.GetString(text.Span));
    }

    /// <summary>
    /// As <see cref="Answer"/>, the text in UTF-8: an override file's is the array the file was read into
    /// (less a byte-order mark), or one copy of it where holdings are written in.
    /// </summary>
    public (WebAnswer answer, ReadOnlyMemory<byte> text) AnswerText(WebCall call, out WebAnswer? script)
    {
        ArgumentNullException.ThrowIfNull(call);
        var ledger = Ledgers.Of(call.Gsn);
        if (_scripted.TryGetValue(call.Path, out script))
            return (script, script.Json is { } scripted ? Encoding.UTF8.GetBytes(scripted) : WithLedger(call.Path, Fixture(call.Path), ledger, call.Gsn));
        // A folder given on purpose answers before any handler, as it stands but for the holdings; a file that
        // cannot be read there is said and answered as if it were absent.
        if (OverrideFolder != null && FixtureFile(OverrideFolder, call.Path) is { } file && FixtureReader.Read(file, LogSink) is { } bytes)
            return (new WebAnswer(), ledger.Fill(Utf8Text.Of(bytes), withLevel: false));
        var handled = Handlers.Select(h => h.Answer(call, call.Gsn)).FirstOrDefault(a => a != null);
        // The server does its work before the answer's fate is known: a dropped refill is still credited.
        if (handled?.Json is { } json)
            return (handled, WithLedger(call.Path, json, ledger, call.Gsn, keep: true));
        return (handled ?? new WebAnswer(), WithLedger(call.Path, BuiltInFixture(call.Path), ledger, call.Gsn));
    }

    /// <summary>
    /// Hears a fixture file that is not read (a FIFO, a device, a link, a folder, one over <see cref="FixtureReader.LimitBytes"/>):
    /// its path and why; the call is answered as if the file were absent.
    /// </summary>
    public Action<string>? LogSink { get; set; }

    private const string NoFixture = "{\"result\":0,\"key\":\"ERR_NO_FIXTURE\"}";

    /// <summary>The fixture text of a path (the override folder's first); an answer with "result" 0 when there is no fixture.</summary>
    public string Fixture(string path) => OverrideFixture(path) ?? BuiltInFixture(path);

    /// <summary>The override folder's text of a path; none when there is no such file or it is not read.</summary>
    internal string? OverrideFixture(string path) =>
        OverrideFolder != null && FixtureFile(OverrideFolder, path) is { } own ? FixtureReader.ReadText(own, LogSink) : null;

    internal string BuiltInFixture(string path) =>
        FixtureFile(FixtureFolder, path) is { } file && FixtureReader.ReadText(file, LogSink) is { } text ? text : NoFixture;

    /// <summary>
    /// The file "{path}.json" under <paramref name="folder"/>; none when nothing stands there or the path leads out of
    /// the folder. Whatever stands there is found (a link, a FIFO, a folder too), so that its reader can say why it is not read;
    /// a link to a folder on the way is found in the file's place, so that nothing is read through it either.
    /// </summary>
    public static string? FixtureFile(string folder, string path)
    {
        var root = Path.GetFullPath(folder);
        var file = Path.GetFullPath(Path.Combine(root, path.Replace('/', Path.DirectorySeparatorChar) + ".json"));
        var inside = file.StartsWith(root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside)
            return null;
        var at = root;
        var parts = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar);
        foreach (var part in parts.SkipLast(1))
        {
            at = Path.Combine(at, part);
            if (new DirectoryInfo(at).LinkTarget != null)
                return at;
        }
        return File.Exists(file) || Directory.Exists(file) || new FileInfo(file).LinkTarget != null ? file : null;
    }

    // keep: a handler's answer, whose path work is done.
    private ReadOnlyMemory<byte> WithLedger(string path, string json, MoneyLedger ledger, long account, bool keep = false)
    {
        // A text that does not read as one object, repeated keys included, goes out as it stands (one that
        // does not even start as an object is not read at all: a fixture may be large on purpose).
        if (!json.AsSpan().TrimStart().StartsWith("{", StringComparison.Ordinal) || ParseStrict(json) is not JsonObject answer)
            return Encoding.UTF8.GetBytes(json);
        if (!keep && path is "lobby" or "user/asset_info" or "user/refill")
            ledger.Apply(path, answer);
        if (path == "lobby" && answer["value"]?["user_attendance_info"] is JsonObject attendance)
            attendance["today_attend"] = !Attendance.AttendedToday(account == 0 ? Ledgers.DefaultAccount : account);
        return ledger.Fill(Encoding.UTF8.GetBytes(answer.ToJsonString(s_relaxed)));
    }

    // JsonObject refuses repeated keys only when first read; reading strictly up front keeps that out of the answer's work.
    internal static JsonNode? ParseStrict(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: new System.Text.Json.JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    // A fault's text made from the answer's; the answer itself when there is no fault.
    private static ReadOnlyMemory<byte> Spoil(ReadOnlyMemory<byte> json, WebFault fault) =>
        fault == WebFault.None ? json : Encoding.UTF8.GetBytes(Spoil(Encoding.UTF8.GetString(json.Span), fault));

    private static string Spoil(string json, WebFault fault)
    {
        if (fault == WebFault.NotJson)
            return "<html>not json</html>";
        if (fault == WebFault.None || ParseStrict(json) is not JsonObject answer)
            return json;
        switch (fault)
        {
            case WebFault.ResultZero:
                answer["result"] = 0;
                break;
            case WebFault.WrongKey:
                answer["key"] = "WRONG_KEY";
                break;
            case WebFault.NoValue:
                answer.Remove("value");
                break;
        }
        return answer.ToJsonString();
    }
}
