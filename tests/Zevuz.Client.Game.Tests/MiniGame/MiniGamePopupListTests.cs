/*
 * Checks how the mini-games refuse a player by popup, how sound kinds map to clips and how the
 * chance price is read from a description. A popup test opens a kind through the popup list,
 * presses one of its buttons, steps the host half a second and then looks at the open popups or
 * the requested scene changes. The list's rubyDiaCost is state shared between opening and
 * pressing: opening resets it to 1, so a test has to set its own cost after the popup is open.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MiniGame;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class MiniGamePopupListTests : MiniGameTest
{
    /// <summary>
    /// The cast 42 stands for a kind the enum does not define; it has to end like the known kinds
    /// without a template, with null and an empty screen.
    /// </summary>
    [Theory]
    [InlineData(eMINI_GAME_POPUP_ID.LACK_LEVEL)]
    [InlineData(eMINI_GAME_POPUP_ID.LACK_MONEY)]
    [InlineData(eMINI_GAME_POPUP_ID.EXCEED_BLOCK)]
    [InlineData((eMINI_GAME_POPUP_ID)42)]
    public void Kinds_without_a_template_open_nothing(eMINI_GAME_POPUP_ID id)
    {
        Assert.Null(Popups.OpenPopup(id, []));
        Assert.Empty(ScreenPopups.Open());
    }

    [Theory]
    [InlineData(false, "PopupLackDia")]
    [InlineData(true, "PopupLackDiaPC")]
    public void The_ruby_refusal_opens_the_template_of_the_build(bool pc, string name)
    {
        // The popup list was already built for the phone in the base constructor, so the PC name
        // shows that the template is not fixed when the list is created.
        if (pc)
            UsePortalStorePC();
        Assert.NotNull(Popups.OpenPopup(eMINI_GAME_POPUP_ID.LACK_RUBYDIA, []));
        Assert.Equal([name], OpenNames());
    }

    [Fact]
    public void The_ruby_link_opens_the_charge_list_with_the_shortfall_and_opening_again_resets_the_cost()
    {
        // With 1 ruby held and a cost of 3, the charge list has to ask for 3 - 1 = 2 more, which
        // is the "2개" looked for below.
        GameData_0.assetInfo.rubyDiaCnt = 1;
        var popup = Popups.OpenPopup(eMINI_GAME_POPUP_ID.LACK_RUBYDIA, [])!;
        Popups.rubyDiaCost = 3;
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.LINK);
        Host.Step(0.5);

        // The refusal closed; the store's charge list took its place with the shortfall.
        var charge = Assert.Single(ScreenPopups.Open()).GetComponentInChildren<Popup_0>()!;
        var texts = ScreenPopups.Texts(charge);
        Assert.Contains("루비 충전", texts);
        Assert.Contains(texts, t => t.Contains("2개", StringComparison.Ordinal) && t.Contains("추가로 필요합니다", StringComparison.Ordinal));

        Popups.OpenPopup(eMINI_GAME_POPUP_ID.LACK_RUBYDIA, []);
        Assert.Equal(1, Popups.rubyDiaCost);
    }

    [Theory]
    [InlineData(eMINI_GAME_POPUP_ID.LACK_RUBYDIA)]
    [InlineData(eMINI_GAME_POPUP_ID.LACK_LUMORACASH)]
    [InlineData(eMINI_GAME_POPUP_ID.OVER_MONEY)]
    public void Any_button_but_the_link_only_closes(eMINI_GAME_POPUP_ID id)
    {
        // Both results are checked, because a button that closes the popup could still have asked
        // for a scene change.
        var popup = Popups.OpenPopup(id, [])!;
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Host.Step(0.5);

        Assert.Empty(ScreenPopups.Open());
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    [Fact]
    public void The_money_limit_link_goes_to_the_lobby()
    {
        var popup = Popups.OpenPopup(eMINI_GAME_POPUP_ID.OVER_MONEY, [])!;
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.LINK);
        Host.Step(0.5);

        // Assert.Single fails on none or several and returns the one request, so a doubled scene
        // change would be caught too.
        Assert.Equal(pConst.Move.Channel, Assert.Single(RVTHandle.RequestedSceneChanges).sceneType);
    }

    [Fact]
    public void The_clip_holder_answers_each_kind_and_none_out_of_range()
    {
        var holder = MiniGameTemplates.AddAudioClip(Manager.Owner.Parent!);
        Assert.Same(holder, MiniGameAudioClip_0.Instance);
        Assert.Equal("minigame_count", holder.GetMiniGameCommonSoundClip(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_COUNT)!.Name);
        Assert.Equal("plusminus_result_high", holder.GetMiniGameSoundClip(eMINI_GAME_SOUND_TYPE.PLUSMINUS_RESULT_HIGH)!.Name);
        // Values outside the known kinds give null instead of throwing, and so does a known kind
        // whose clip field is empty, as the last check shows.
        Assert.Null(holder.GetMiniGameCommonSoundClip((eMINI_GAME_COMMON_SOUND_TYPE)9));
        Assert.Null(holder.GetMiniGameSoundClip((eMINI_GAME_SOUND_TYPE)14));
        holder.luckyJokboCardOpenSFXSoundClip = null;
        Assert.Null(holder.GetMiniGameSoundClip(eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_OPEN));
    }

    /// <summary>
    /// The description holds the phone price and the PC price around one comma, so "3,300" gives 3
    /// or 300. The result is 0 unless there are exactly two parts ("3" and "3,300,5" fail) and the
    /// chosen part is a whole number (an empty part, "three" and "3.5" fail).
    /// </summary>
    [Theory]
    [InlineData("3,300", false, 3)]
    [InlineData("3,300", true, 300)]
    [InlineData("", false, 0)]
    [InlineData("3", false, 0)]
    [InlineData("3,300,5", true, 0)]
    [InlineData(",300", false, 0)]
    [InlineData("three,300", false, 0)]
    [InlineData("3,3.5", true, 0)]
    public void The_chance_price_is_the_build_s_part_and_0_when_it_is_no_number(string descr, bool pc, long price) =>
        Assert.Equal(price, MiniGameAnswer.ReadChancePrice(descr, pc));
}
