using Rvt.Client.Frame;

namespace RVT;

/// <summary>Settings of one client. The defaults are those of the platform, with every test host on this machine.</summary>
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

    /// <summary>Clock of keep-alive, pauses and connect time-outs.</summary>
    public TimeProvider TimeProvider { get; set; } = TimeProvider.System;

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
}
