/*
 * Checks which parts of the settings page appear for a given store edition and platform. Each test
 * calls Build, which installs an environment, creates the page, refreshes three of its panels and
 * hands back the scene, and then inspects components found below the scene's owner. The
 * environment, the platform flag and the launch arguments are static, which is why the class joins
 * the collection that does not run in parallel.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Setting;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Setting;

/// <summary>The settings page by edition: its rows, links, marks and messenger elements, built without a server.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class SettingEditionTests : ClientTest
{
    private SettingScene Build(eSTORE_TYPE store, bool pc = false)
    {
        // Platform and environment must be set before the page is built and refreshed, since its
        // rows depend on them.
        if (pc)
            BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
        Game.UIFrameworkTemplates.Register(Host);
        SettingSceneBuilder.Build(null!);
        // Single makes the test fail here if the build left no scene behind, or more than one.
        var scene = EngineObject.FindAllOfType<SettingScene>().Single();
        scene.settingGame!.UpdateInfo();
        scene.settingNoti!.UpdateInfo();
        scene.settingGraphic!.UpdateInfo();
        return scene;
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false)]
    [InlineData(eSTORE_TYPE.T_STORE, false)]
    public void The_subscription_button_shows_in_the_google_editions_only(eSTORE_TYPE store, bool shown)
    {
        var scene = Build(store);
        // Passing true includes inactive objects, so the hidden button is found as well and its
        // state can be asserted.
        var button = scene.Owner.GetComponentsInChildren<GoogleSettingSubscriptionUi>(true).Single();
        Assert.Equal(shown, button.Owner.ActiveSelf);
        Assert.Equal(shown, scene.settingGame!.externUiS!.activeUiList.Contains(button));
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false)]
    public void The_messenger_message_row_shows_in_the_messenger_edition_only_and_the_profile_row_never(eSTORE_TYPE store, bool shown)
    {
        var scene = Build(store);
        var message = scene.Owner.GetComponentsInChildren<SorimoSettingNoticeUi>(true).Single();
        Assert.Equal(shown, message.Owner.ActiveSelf);
        Assert.False(scene.Owner.GetComponentsInChildren<SorimoSettingGameUi>(true).Single().Owner.ActiveSelf);

        if (!shown)
            return;
        // Deny starts on. Switching accept on does not hold without a server: by the time the
        // setter returns, the pair is back to deny.
        Assert.True(message.eventSorimoMessageDeny!.IsOn);
        message.eventSorimoMessageAccept!.IsOn = true;
        Assert.False(message.eventSorimoMessageAccept.IsOn);
        Assert.True(message.eventSorimoMessageDeny.IsOn);
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false, true, true)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false, false, true)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, true, false, false)]
    public void The_vibration_row_and_the_low_quality_follow_the_edition(eSTORE_TYPE store, bool pc, bool vibration, bool low)
    {
        var scene = Build(store, pc);
        // The two rows disappear in different ways: the vibration object is null where the edition
        // lacks it, while the low quality toggle still exists and is merely inactive.
        Assert.Equal(vibration, scene.settingGame!.objVibration != null);
        Assert.Equal(low, scene.settingGraphic!.lowQuality!.Owner.ActiveSelf);
        if (pc)
            Assert.Equal(SettingGraphic_0.PcDescription, scene.settingGraphic.descQuality!.Text);
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, false)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, true)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false)]
    public void The_bottom_bar_places_its_marks_and_links_by_edition(eSTORE_TYPE store, bool marks)
    {
        var scene = Build(store);
        var bottom = scene.Owner.GetComponentsInChildren<SettingBottom>(true).Single();
        Assert.False(bottom.withDrawalObject!.ActiveSelf);
        // The Apple case makes no claim about the marks. For the others, an expected false means
        // that the two marks are not both active.
        if (store != eSTORE_TYPE.APPLE_STORE)
            Assert.Equal(marks, bottom.glcMark!.ActiveSelf && bottom.guccMark!.ActiveSelf);
        // Both links must sit in the messenger area for the messenger edition. Elsewhere the
        // comparison expects false.
        Assert.Equal(store == eSTORE_TYPE.GOOGLE_SORIMO, bottom.policy!.Parent == bottom.sorimoAreaObject && bottom.customer!.Parent == bottom.sorimoAreaObject);
    }

    [Theory]
    [InlineData("1700", true)]
    [InlineData("1000", false)]
    public void On_the_pc_portal_edition_channel_1700_opens_the_partner_pages_in_the_system_browser(string channel, bool browser)
    {
        var scene = Build(eSTORE_TYPE.LUMORA_STORE, pc: true);
        // The channel is set after the page is built and still decides the outcome, so it has to
        // be in place before the two links are opened.
        GameData_0.argsInfo.LrsCode = channel;
        var bottom = scene.Owner.GetComponentsInChildren<SettingBottom>(true).Single();

        bottom.OpenCustomer();
        bottom.OpenPolicy();

        // The list is compared in order, help desk before policy, matching the two calls above.
        // Channel 1000 must leave it empty.
        Assert.Equal(browser ? [SettingBottom_0.PartnerHelpDeskUrl, SettingBottom_0.PartnerPolicyUrl] : [], Host.App.OpenedUrls);
    }
}
