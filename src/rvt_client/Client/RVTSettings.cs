using Rvt.Client.Frame;
using Rvt.Client.Logging;

namespace RVT;

/// <summary>
/// Settings of one client, handed to it when it is made. The defaults are those of the platform, with every test
/// host on this machine; whoever makes a client sets what differs (a test on loopback its longer time-outs), on
/// that client's settings alone.
/// </summary>
public sealed class RVTSettings
{
    /// <summary>Key of the body scrambler; it must be the gateway's.</summary>
    public int ObfuscationKey { get; set; } = Obfuscation.DefaultKey;

    /// <summary>Connect diagnosis: a plain web address standing for a public web site.</summary>
    public string DiagnosisWebHost { get; set; } = "http://127.0.0.1/";

    /// <summary>Connect diagnosis: a user gateway of another game on the platform.</summary>
    public string DiagnosisGatewayHost1 { get; set; } = "tcp://127.0.0.2:20001";

    /// <summary>Connect diagnosis: a second such user gateway.</summary>
    public string DiagnosisGatewayHost2 { get; set; } = "tcp://127.0.0.3:20001";

    /// <summary>The platform's time-out of a TCP connect: per address tried and per test connection of the diagnosis.</summary>
    public static readonly TimeSpan PlatformConnectTimeout = TimeSpan.FromMilliseconds(3000);

    /// <summary>The platform's time-out of a WebSocket open, per URL tried.</summary>
    public static readonly TimeSpan PlatformOpenTimeout = TimeSpan.FromMilliseconds(1000);

    private TimeSpan connectTimeout = PlatformConnectTimeout;
    private TimeSpan openTimeout = PlatformOpenTimeout;

    /// <summary>How long a TCP connect may take, per address tried and per test connection of the diagnosis; the platform's by default.</summary>
    public TimeSpan ConnectTimeout
    {
        get => connectTimeout;
        set => connectTimeout = CheckTimeout(value);
    }

    /// <summary>How long a WebSocket may take to open, per URL tried; the platform's by default.</summary>
    public TimeSpan OpenTimeout
    {
        get => openTimeout;
        set => openTimeout = CheckTimeout(value);
    }

    /// <summary>
    /// Where the client's faults go whatever its log level (its logger's <see cref="Logger.FaultSink"/>); the
    /// client takes it when it is made. None unless the game that makes the client hands it one.
    /// </summary>
    public Action<LibraryFault>? FaultSink { get; set; }

    /// <summary>Clock of keep-alive, pauses and connect time-outs.</summary>
    public TimeProvider TimeProvider { get; set; } = MachineTime;

    /// <summary>The machine's clock, of a client made without the run's.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The library's one read of the machine's clock, for a client made without the run's clock.")]
    public static TimeProvider MachineTime => TimeProvider.System;

    /// <summary>
    /// How long a close waits for the send thread before it shuts the socket under it, and for each
    /// other thread after that. A peer that stops reading can hold a write for ever.
    /// </summary>
    public TimeSpan CloseWaitLimit { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Login redirects followed in a row before a login answer; the next one ends the attempt with
    /// ErrorConnect. Gateways that send the login round in a circle would otherwise reconnect for ever.
    /// </summary>
    public int MaxLoginRedirects { get; set; } = 5;

    // A wait of the clock takes a positive span up to about 49 days, or none at all (for ever).
    private static TimeSpan CheckTimeout(TimeSpan value)
    {
        if (value != Timeout.InfiniteTimeSpan && (value <= TimeSpan.Zero || value.TotalMilliseconds > uint.MaxValue - 1))
            throw new ArgumentOutOfRangeException(nameof(value), value, "a time-out is positive, at most uint.MaxValue - 1 ms, or infinite");
        return value;
    }
}
