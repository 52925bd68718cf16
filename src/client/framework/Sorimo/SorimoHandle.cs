using Zevuz.Engine;

namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger platform's facade; its login record is shared by the whole client.</summary>
public class SorimoHandle
{
    /// <summary>The messenger login's answer.</summary>
    public sealed class SorimoUserInfo
    {
        /// <summary>The messenger account's numeric id.</summary>
        public int id;

        /// <summary>The account's service user id.</summary>
        public string serviceUserId = "";
    }

    static SorimoHandle() => EngineHost.RegisterReset(() => userInfo = new SorimoUserInfo());

    public static SorimoUserInfo userInfo { get; set; } = new();

    /// <summary>The messenger platform's logout; its SDK is not part of this build, so the receiver is never called.</summary>
    public void Logout(Action<string, bool>? receiver)
    {
    }
}
