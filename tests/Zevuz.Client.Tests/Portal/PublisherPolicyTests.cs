/*
 * Checks the order of the start-up consent: an agreement stored on the device is passed on once
 * and its flag cleared, then permissions are requested, then the policy is checked. The
 * continuation runs if both steps succeed; a failure in either asks the application to quit.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Game.OutGame.Intro;

namespace Zevuz.Client.Tests.Portal;

public class PublisherPolicyTests : PortalTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_device_agreement_is_handed_over_once_then_permissions_then_the_policy_decides(bool agreedOnDevice, bool policyAgreed)
    {
        if (agreedOnDevice)
            UserDefault.SetIsAgreeExternPolicyPerDevice();
        // Only the policy reply is scripted to fail, so the permission step still succeeds and the
        // chain gets as far as the check.
        if (!policyAgreed)
            Sdk.Script("checkPublisherPolicy", PortalReply.Failed(400));
        var ran = 0;

        PublisherPolicyChecker.Run(new LMHandle(), () => ran++);
        Assert.Equal(agreedOnDevice ? 1 : 0, Sdk.CallsTo("setAgreeAllPolicy").Count);
        Assert.False(UserDefault.GetIsAgreeExternPolicyPerDevice());
        // The policy is asked only after the permission chain has answered.
        Assert.Empty(Sdk.CallsTo("checkPublisherPolicy"));
        Pump(4);

        Assert.Single(Sdk.CallsTo("checkPublisherPolicy"));
        Assert.Equal(policyAgreed ? 1 : 0, ran);
        Assert.Equal(!policyAgreed, Host.App.QuitRequested);
    }

    [Fact]
    public void A_refused_permission_quits_without_asking_the_policy()
    {
        Sdk.Script("requestPermissionsWithGuideIfDenied", PortalReply.Failed(900));
        var ran = false;
        PublisherPolicyChecker.Run(new LMHandle(), () => ran = true);
        Pump(4);

        Assert.False(ran);
        // The chain stops at the first failure, so the later step leaves no call.
        Assert.Empty(Sdk.CallsTo("checkPublisherPolicy"));
        Assert.True(Host.App.QuitRequested);
    }
}
