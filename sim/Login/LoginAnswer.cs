namespace Zevuz.Sim.Login;

/// <summary>
/// One scripted answer to a login request: the gateway's result code and text, the login contents'
/// JSON text, and whether the login-complete notice follows.
/// </summary>
public sealed record LoginAnswer(int ResultCode, string ResultText, string Contents, bool Complete)
{
    /// <summary>A successful login: "error_code" 0 and the login-complete notice.</summary>
    public static LoginAnswer Success() => new(0, "", "{\"error_code\":0}", true);

    /// <summary>The gateway's result code when the login contents refuse the login.</summary>
    public const int FailedResult = 7;

    /// <summary>A login contents answer with an error code and its further keys (JSON members without braces).</summary>
    public static LoginAnswer Code(int errorCode, string extraMembers = "") =>
        new(errorCode == 0 ? 0 : FailedResult, "login contents refused", "{\"error_code\":" + errorCode + (extraMembers.Length > 0 ? "," + extraMembers : "") + "}", false);

    /// <summary>A gateway refusal whose contents are not JSON.</summary>
    public static LoginAnswer NotJson(int resultCode, string resultText) => new(resultCode, resultText, "refused", false);
}
