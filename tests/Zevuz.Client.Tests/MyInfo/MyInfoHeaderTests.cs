/*
 * Covers the profile header and the popups reached from it. Pure helpers for buttons, nickname
 * length and reward text are called directly with tables of cases. For the rest the scene is
 * entered and server answers are passed straight into the header's handlers, so success, failure
 * and broken JSON can be tried without a request. Several tests change the static edition and put
 * it back at the end, because other tests share it.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The profile header: buttons by edition, the nickname, the member code, the dashboard, the picture answer.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoHeaderTests : MyInfoSceneTest
{
    /// <summary>
    /// Three of the four results can also be null, which is distinct from false. LUMORA_STORE shows
    /// that the edition alone is not enough: on PC it gives the quit button and false for two
    /// others, off PC it gives null for all three.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false, false, true, true, true)]
    [InlineData(eSTORE_TYPE.WINDOWS_STORE, false, false, null, false, false)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, false, false, null, false, true)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, true, false, null, false, false)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, false, false, null, null, null)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, false, true, null, false, false)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false, false, null, true, true)]
    [InlineData(eSTORE_TYPE.T_STORE, false, false, null, true, true)]
    public void The_buttons_follow_the_edition(eSTORE_TYPE edition, bool pc, bool quit, bool? nick, bool? lm, bool? referee) =>
        Assert.Equal((quit, nick, lm, referee), MyInfoUIManager_0.ButtonsOf(edition, pc));

    /// <summary>
    /// Seven characters fit a limit of 7 and stay whole. With eight, the first seven are kept and
    /// "..." is added, so the result is longer than the limit.
    /// </summary>
    [Theory]
    [InlineData("일곱글자닉네임", 7, "일곱글자닉네임")]
    [InlineData("여덟글자닉네임임", 7, "여덟글자닉네임...")]
    public void A_nickname_is_cut_after_the_limit(string nick, int limit, string shortNick) =>
        Assert.Equal(shortNick, MyInfoUIManager_0.ShortNick(nick, limit));

    [Fact]
    public void A_new_long_nickname_is_kept_whole_and_shown_whole_and_the_same_one_changes_nothing()
    {
        var header = Enter().myInfoUiManager!;
        var user = GameData_0.userInfo;
        // The name has nine characters, more than the seven that the short form keeps.
        const string Answer = "{\"response_code\":0,\"value\":{\"nickname\":\"아주긴닉네임입니다\"}}";

        header.OnRcvProfileNickName(Answer, true);

        Assert.Equal("아주긴닉네임입니다", user.nickNameFull);
        // The user data holds both forms, and the label takes the full one.
        Assert.Equal("아주긴닉네임입...", user.nickName);
        Assert.Equal("아주긴닉네임입니다", header.nickName!.Text);
        // A marker value: had the handler written the short name again for an unchanged nickname,
        // "kept" would be lost.
        user.nickName = "kept";
        header.OnRcvProfileNickName(Answer, true);
        Assert.Equal("kept", user.nickName);
        // A failed call is ignored even though its text holds a valid new name.
        header.OnRcvProfileNickName("{\"response_code\":0,\"value\":{\"nickname\":\"다른이름\"}}", false);
        Assert.Equal("아주긴닉네임입니다", user.nickNameFull);
    }

    /// <summary>
    /// The answer is checked in stages, each with its own code: text that is not JSON, then a
    /// response code other than 0, then a missing value.
    /// </summary>
    [Theory]
    [InlineData("not json", "MFN001")]
    [InlineData("{\"response_code\":7}", "MFN002")]
    [InlineData("{\"response_code\":0}", "MFN003")]
    public void A_broken_nickname_answer_returns_to_the_lobby(string answer, string code)
    {
        var header = Enter().myInfoUiManager!;
        // The assertion popup surfaces as an exception here, and its code is then looked up in the
        // host's log.
        Assert.Throws<Framework.Popup.PopupAssertException>(() => header.OnRcvProfileNickName(answer, true));
        Assert.True(Asserted(code));
    }

    [Fact]
    public void Member_code_zero_shows_the_conversion_hint_and_hides_the_copy_button()
    {
        var header = Enter().myInfoUiManager!;
        Assert.Equal("20240518", header.myRecommendCode!.Text);
        Assert.True(header.copyCodeBtn!.ActiveSelf);

        // Zero stands for having no member code, so there is nothing to copy. The label changes
        // only when UpdateUI is called.
        GameData_0.userInfo.recommendCode = 0;
        header.UpdateUI();

        Assert.Equal(MyInfoUIManager_0.NoCodeText, header.myRecommendCode.Text);
        Assert.False(header.copyCodeBtn.ActiveSelf);
    }

    /// <summary>
    /// A route is asked for only when the call succeeded and the answer reports a logout; its login
    /// flag then chooses between automatic login and the plain intro. A login without a logout, or
    /// a failed call, leaves the player where they are.
    /// </summary>
    [Theory]
    [InlineData("{\"value\":{\"logout\":true,\"login\":true}}", true, pConst.Move.IntroAutoLogin)]
    [InlineData("{\"value\":{\"logout\":true,\"login\":false}}", true, pConst.Move.Intro)]
    [InlineData("{\"value\":{\"logout\":false,\"login\":true}}", true, null)]
    [InlineData("{\"value\":{\"logout\":true,\"login\":true}}", false, null)]
    public void The_dashboard_answer_leaves_only_after_a_logout(string answer, bool success, pConst.Move? route)
    {
        var header = Enter().myInfoUiManager!;
        // The count taken beforehand is also the index of the first request added by the handler.
        var before = RVTHandle.RequestedSceneChanges.Count;

        header.LMCallBackOnLogin(answer, success);

        if (route == null)
        {
            Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
            // When no route is taken the connection must have been left up as well.
            Assert.True(RVTHandle_0.IsConnected);
            return;
        }
        Assert.Equal((route.Value, true), (RVTHandle.RequestedSceneChanges[before].sceneType, RVTHandle.RequestedSceneChanges[before].forced));
    }

    [Fact]
    public void A_picture_answer_without_its_value_changes_nothing()
    {
        var header = Enter().myInfoUiManager!;
        var profile = GameData_0.userInfo.profile;
        var old = profile.ProfileURL_Default;

        // The code reports success but there is no value to read, so the old address has to
        // survive. The second answer shows that the same handler does store one when it is given.
        header.OnResponseProfileImage("{\"response_code\":0}", true);
        Assert.Equal(old, profile.ProfileURL_Default);

        header.OnResponseProfileImage("{\"value\":{\"profile_img_url\":\"http://127.0.0.1/p.png\"}}", true);
        Assert.Equal("http://127.0.0.1/p.png", profile.ProfileURL_Default);
    }

    [Fact]
    public void The_pc_nickname_change_answers_failure_at_once()
    {
        var heard = new List<bool>();
        // Nothing is pumped between the call and the check, so the callback must have run inside
        // the call.
        new LMHandle().ChangeNickNameForPC((_, ok) => heard.Add(ok));
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// The reward's own text picks the icon: one naming gold gets the gold icon, one naming rubies
    /// the ruby icon. With no text the line falls back to rubies and their icon.
    /// </summary>
    [Theory]
    [InlineData("", "<color=#4160a2>루비</color>를 드립니다.", "icon_dia")]
    [InlineData("1억 골드", "<color=#4160a2>1억 골드</color>를 드립니다.", "icon_gold")]
    [InlineData("루비 30개", "<color=#4160a2>루비 30개</color>를 드립니다.", "icon_dia")]
    public void The_member_code_popup_names_the_reward_and_its_icon(string own, string line, string icon)
    {
        var scene = Enter();
        // The icons come from this component, so it must exist and be filled before the popup
        // looks for them.
        var art = new Engine.Objects.EngineObject("PopupUIData").AddComponent<Framework.Popup.PopupUIData>();
        art.icon_dia = Engine.UI.UiSprite.Sized("icon_dia", 40, 40);
        art.icon_gold = Engine.UI.UiSprite.Sized("icon_gold", 40, 40);
        var popup = (FriendRecommendPopup)scene.popupList!.OpenFriendRecommendPopup()!;

        // The second argument is the reward for the recommended member. Left empty, it gives the
        // general ruby line checked below.
        popup.SetRecommendPopup(own, "");

        Assert.Equal(line, popup.ownRecommendReward!.Text);
        Assert.Equal(icon, popup.ownRecommendRewardSprite!.SpriteName);
        Assert.Equal("(추천한 회원에게는 루비 지급)", popup.inputRecommendReward!.Text);
        Assert.Equal("내 회원코드 : <color=#c50000>20240518</color>", popup.recommendCode!.Text);
    }

    /// <summary>
    /// The text is split at "|". The first part is yellow, the second white, and a third is
    /// dropped. An empty first part leaves no blank line, and the second keeps its white colour.
    /// </summary>
    [Theory]
    [InlineData("10만 골드|루비 5개|무시", "<color=#FFFF00>10만 골드</color>\n<color=#FFFFFF>루비 5개</color>")]
    [InlineData("|루비 5개", "<color=#FFFFFF>루비 5개</color>")]
    [InlineData("10만 골드", "<color=#FFFF00>10만 골드</color>")]
    [InlineData("첫줄<br>둘째줄|루비", "<color=#FFFF00>첫줄\n둘째줄</color>\n<color=#FFFFFF>루비</color>")]
    public void The_next_level_reward_shows_two_parts_at_most(string reward, string description) =>
        Assert.Equal(description, MyInfoNextLevelPopupManager_0.RewardDescription(reward));

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, true)]
    [InlineData(eSTORE_TYPE.T_STORE, false)]
    public void The_code_is_copied_and_the_copy_notice_shows_on_the_google_editions(eSTORE_TYPE edition, bool notice)
    {
        var scene = Enter();
        // The edition is changed only after the scene has been entered, so just the popup and its
        // copy button run under it.
        GLK_Environment_0.Instance.storeType = edition;
        try
        {
            var popup = (FriendRecommendPopup)scene.popupList!.OpenFriendRecommendPopup()!;
            popup.OBB_OnCopyCodeBtn();
            // The clipboard is filled on both editions, so it is waited for first. Only then is
            // the notice looked for, after time for it to open.
            PumpUntil(() => Host.Java.ClipboardText == "20240518");
            Settle();
            Assert.Equal(notice, Framework.Popup.PopupManager_0.Instance!.popupList.Any(e => e.popupObj.IsAlive && e.originPopupPrefab == MyInfoExtMoneyPopupList_0.COPY_CODE_PATH));
        }
        finally
        {
            GLK_Environment_0.Instance.storeType = eSTORE_TYPE.GOOGLE_PLAY;
        }
    }

    [Fact]
    public void On_the_apple_edition_only_the_code_and_the_comment_remain()
    {
        var scene = Enter();
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.APPLE_STORE;
        try
        {
            var popup = (FriendRecommendPopup)scene.popupList!.OpenFriendRecommendPopup()!;
            // Both rewards are given real texts, so the hidden fields below are due to the edition
            // and not to missing data.
            popup.SetRecommendPopup("루비 30개", "1억 골드");
            Assert.False(popup.rewardRect!.Owner.ActiveSelf);
            Assert.False(popup.inputRecommendReward!.Owner.ActiveSelf);
            Assert.False(popup.ownRecommendRewardSprite!.Owner.ActiveSelf);
            Assert.True(popup.iOSComment!.Owner.ActiveSelf && popup.recommendCode!.Owner.ActiveSelf);
        }
        finally
        {
            GLK_Environment_0.Instance.storeType = eSTORE_TYPE.GOOGLE_PLAY;
        }
    }

    [Fact]
    public void The_next_level_button_opens_the_bubble_through_its_manager_with_the_next_level_and_its_reward()
    {
        var scene = Enter();
        var user = GameData_0.userInfo;
        // The reward is set before the press, because the popup takes its text from the user data
        // when it opens.
        user.nextLevelReward = "골드|루비 1개";
        var button = scene.myInfoCommon!.nextLevelReward!.GetComponent<Zevuz.Engine.UI.Button>()!;

        // The press goes through the button in the scene, so its link to the popup manager is
        // tested too.
        button.Press();
        Settle();

        var popup = Assert.IsType<MyInfoNextLevelPopup>(Top());
        // The title names the level after the current one.
        Assert.Equal("다음레벨 : " + (user.level + 1), popup.nextLevelTitle!.Text);
        Assert.Equal(MyInfoNextLevelPopupManager_0.RewardDescription("골드|루비 1개"), popup.nextLevelDesc!.Text);
    }
}
