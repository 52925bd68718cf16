using Zevuz.Client.Framework.Sorimo;

namespace Sorimo;

/// <summary>
/// The messenger platform's identity check. Its SDK is not part of this build, so the check never
/// answers; the identity update of the messenger edition calls it all the same.
/// </summary>
public static class AuthCiChecker
{
    public enum ResponseCode
    {
        AlreadyAuthorized = 0,
        Refreshed = 1,
        Authorized = 2,
        NeedAuthorize = 3,
        Rejected = 4,
    }

    /// <summary>The check's answer: its code, the identity value and when it was verified.</summary>
    public readonly record struct Response(ResponseCode code, string ci, DateTime ciAuthAt);

    public delegate void CheckDelegate(Response response);

    public static void Reset()
    {
    }

    public static void RequestAuth(SorimoHandle sorimoHandle, CheckDelegate checkDelegate)
    {
    }
}
