namespace Zevuz.Sim.WebGateway;

/// <summary>A stateful answerer of web paths (a ledger behind them); scripts still come first.</summary>
public interface IWebPathHandler
{
    /// <summary>The answer to the call of the account (the session's member number); none for a path it does not serve.</summary>
    WebAnswer? Answer(WebCall call, long account);
}
