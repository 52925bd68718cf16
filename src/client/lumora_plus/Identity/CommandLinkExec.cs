using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;

namespace LumoraPlus;

/// <summary>Runs the command links (scheme "cmd") of web pages, banners and offers: an account merge or an identity update.</summary>
public class CommandLinkExec : Singleton<CommandLinkExec>
{
    public const string ERROR_NOT_CMD = "CL0001";
    public const string ERROR_UNKNOWN_COMMAND = "CL0002";
    public const string ERROR_NOT_IN_LOBBY = "CL0003";

    protected readonly LMHandle lmHandle = new();
    protected readonly SorimoHandle sorimoHandle = new();

    protected CommandLinkExec()
    {
    }

    /// <summary>The callback gets an error code, or an empty text when the command ran.</summary>
    public virtual void RequestCommandLink(string? url, Action<string>? callback)
    {
        // A text that is no address cannot be a command link.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !string.Equals(uri.Scheme, "cmd", StringComparison.OrdinalIgnoreCase))
        {
            SafeCallback(callback, ERROR_NOT_CMD);
            return;
        }
        switch (uri.Host)
        {
            case "open_merge_to_lumora_id":
                RequestOpenMergeToLumoraId(uri, callback);
                break;
            case "update_ci":
                RequestUpdateCi(uri, callback);
                break;
            default:
                SafeCallback(callback, ERROR_UNKNOWN_COMMAND);
                break;
        }
    }

    /// <summary>Turns the guest account into a portal member account; only in the lobby.</summary>
    public virtual void RequestOpenMergeToLumoraId(Uri uri, Action<string>? callback)
    {
        if (RVTHandle_0.GetCurrentSceneType() != pConst.Move.Channel)
        {
            SafeCallback(callback, ERROR_NOT_IN_LOBBY);
            return;
        }
        lmHandle.OpenMergeToLumoraID((_, success) =>
        {
            if (!success)
            {
                SafeCallback(callback, "");
                return;
            }
            ShowChangeJoinOK(() =>
            {
                SafeCallback(callback, "");
                RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, false, null);
            });
        });
    }

    public virtual void RequestUpdateCi(Uri uri, Action<string>? callback) =>
        CiUpdator.Run(lmHandle, sorimoHandle, (_, error) =>
        {
            switch (error)
            {
                case CiUpdator.ErrorCode.NoError:
                    RVTHandle.ChangeScene(pConst.Move.Channel, true, null);
                    break;
                case CiUpdator.ErrorCode.KickOut:
                    RVTHandle_0.Disconnect();
                    RVTHandle.ChangeScene(pConst.Move.Intro, true, null);
                    break;
                default:
                    SafeCallback(callback, "");
                    break;
            }
        });

    public static void SafeCallback(Action<string>? callback, string error) => callback?.Invoke(error);

    /// <summary>
    /// The lobby's popup that confirms the changed membership, then <paramref name="onClose"/>. The
    /// lobby's popup list shows it; without one the confirmation goes on at once.
    /// </summary>
    protected virtual void ShowChangeJoinOK(Action onClose) => onClose();
}
