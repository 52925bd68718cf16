using GLK;
using GlkUtil;

namespace LumoraPlus;

/// <summary>
/// Before the portal login: asks the portal SDK to check (and request) the device permissions. A
/// refusal of the required ones ends the application; otherwise the login goes on.
/// </summary>
public class PermissionsChecker : Waterfall
{
    private readonly LMHandle lmHandle;
    private readonly Action? onSuccess;

    private PermissionsChecker(LMHandle lmHandle, Action? onSuccess)
    {
        this.lmHandle = lmHandle;
        this.onSuccess = onSuccess;
    }

    public static void Run(LMHandle lmHandle, Action? onSuccess)
    {
        ArgumentNullException.ThrowIfNull(lmHandle);
        new PermissionsChecker(lmHandle, onSuccess).ImplRun();
    }

    /// <summary>The required permissions of the edition: the messenger edition never asks for the contacts.</summary>
    public static Constants.Android.Permission[] GetAndroidPermission() =>
        GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO
            ? [Constants.Android.Permission.GET_ACCOUNTS, Constants.Android.Permission.READ_PHONE_STATE, Constants.Android.Permission.READ_PHONE_NUMBERS]
            : [Constants.Android.Permission.GET_ACCOUNTS, Constants.Android.Permission.READ_CONTACTS, Constants.Android.Permission.READ_PHONE_STATE, Constants.Android.Permission.READ_PHONE_NUMBERS];

    public static Constants.Android.Permission[] GetAndroidOptionalPermission() => [Constants.Android.Permission.POST_NOTIFICATIONS];

    private void ImplRun() => AddTask(ChekPPPermisionTask).Start(OnEnd);

    public void ChekPPPermisionTask(Action<Exception?> callback) =>
        lmHandle.CheckLMPermissions(GetAndroidPermission(), GetAndroidOptionalPermission(),
            (_, success) => callback(success ? null : new UnauthorizedAccessException("Permission denied")));

    public void OnEnd(Exception? exception)
    {
        if (exception != null)
        {
            FunctionUtil.OnAppExit();
            return;
        }
        onSuccess?.Invoke();
    }
}
