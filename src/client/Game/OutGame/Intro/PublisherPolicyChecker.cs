using GLK;
using GlkUtil;
using LumoraPlus;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// The publisher-policy check through the portal SDK: a device-wide agreement given earlier is
/// handed over once, then the device permissions, then the policy itself; without it the
/// application quits.
/// </summary>
public static class PublisherPolicyChecker
{
    public static void Run(LMHandle handle, Action? onSuccess)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (UserDefault.GetIsAgreeExternPolicyPerDevice())
        {
            handle.SetAllPolicyWithPush();
            UserDefault.ClearIsAgreeExternPolicyPerDevice();
        }
        PermissionsChecker.Run(handle, () => handle.CheckPublisherPolicy((_, success) =>
        {
            if (success)
                onSuccess?.Invoke();
            else
                FunctionUtil.OnAppExit();
        }));
    }
}
