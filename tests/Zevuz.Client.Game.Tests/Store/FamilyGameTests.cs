/*
 * Enters the family game scene and checks what it sends, what its menu items show and how failures
 * end. Recommended names go into a shared map, the platform layer (Java calls or the iOS callback)
 * says which are installed, and the scene sends the installed ones to the gateway, whose answer
 * fills the scroll view. Platform, install answers and scripted replies must therefore be set
 * before Enter or ChangeScene. Pressing an item is observed as an AppLink scene change; a bad list
 * answer is observed as a return to the lobby with a code.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.FamilyGame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.FamilyGame;
using Zevuz.Engine.Native;
using Zevuz.Sim.FamilyGame;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Framework.FamilyGame.FamilyGameMenuItem_0;

namespace Zevuz.Client.Tests.Store;

public class FamilyGameTests : StoredMoneyTest
{

    private FamilyGameHandler Family => World.FamilyGame;

    /// <summary>
    /// Clears first because the map belongs to a shared singleton and may hold names from
    /// elsewhere. Each name starts as false.
    /// </summary>
    private static void Recommend(params string[] names)
    {
        var map = FamilyGameShared.Instance.introRecommendInfo;
        map.Clear();
        foreach (var name in names)
            map[name] = false;
    }

    /// <summary>
    /// SceneChangeRequest is a value type, so the cast to its nullable form makes LastOrDefault
    /// give null, not a default request, when no app link was opened.
    /// </summary>
    private static SceneChangeRequest? AppLink() =>
        RVTHandle.RequestedSceneChanges.Where(r => r.sceneType == pConst.Move.AppLink).Cast<SceneChangeRequest?>().LastOrDefault();

    /// <summary>
    /// Searches every text label by substring, so it does not matter which popup carries the text.
    /// </summary>
    private static bool Shown(string text) =>
        Zevuz.Engine.Objects.EngineObject.FindAllOfType<Zevuz.Engine.UI.TextLabel>().Any(l => l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Stops pumping on items or on a return to the lobby, so a failed entry ends the wait too; the
    /// scene returned may then have no items.
    /// </summary>
    private FamilyGameScene Enter()
    {
        RVTHandle.ChangeScene(pConst.Move.FamilyGame, true, []);
        PumpUntil(() => FamilyGameScene.Instance?.scrollView?.Items.Count > 0 || AssertedToChannel);
        return FamilyGameScene.Instance!;
    }

    /// <summary>
    /// Installed names are joined with "|" in recommended order: a, b, c with b and c installed
    /// gives "com.b|com.c". With none installed the request is still sent, with an empty list.
    /// </summary>
    [Theory]
    [InlineData("com.a,com.b,com.c", "com.b,com.c", "com.b|com.c")]
    [InlineData("com.a,com.b,com.c", "", "")]
    [InlineData("com.c,com.a", "com.a", "com.a")]
    public void Installed_apps_are_joined_in_the_intro_s_order(string recommended, string installed, string packageList)
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        var yes = installed.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // Answers only the install check from the case's set; other Java calls get the default
        // answer.
        Host.Java.Handler = call => call.Member == "checkPackageInstalled" ? JavaAnswer.With(yes.Contains((string)call.Args[0]!)) : JavaAnswer.Default;
        Recommend(recommended.Split(','));
        Enter();
        Assert.Equal([packageList], Family.PackageLists);
    }

    [Fact]
    public void On_ios_a_missing_install_answer_counts_as_not_installed_after_three_seconds()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.iOS);
        Recommend("matgo", "poker");
        RVTHandle.ChangeScene(pConst.Move.FamilyGame, true, []);
        Host.Step(0.5);
        // Only poker gets an answer; matgo stays open and has to run into the time limit.
        iOSManager_0.GetInstance().OnCanOpenURL("{\"scheme\":\"poker://\",\"CanOpenURL\":\"Y\"}");
        Host.Step(1);
        // About 1.5 seconds have passed, so the request is still held back for the missing answer.
        Assert.Empty(Family.PackageLists);
        PumpUntil(() => Family.PackageLists.Count == 1);
        Assert.Equal("poker", Family.PackageLists[0]);
    }

    /// <summary>
    /// The gateway's two entries are filled up to three items with a placeholder. Nothing is
    /// recommended, so both real entries are in an install state, the first with a reward.
    /// </summary>
    [Fact]
    public void Two_entries_show_a_coming_soon_item_that_cannot_be_pressed()
    {
        Recommend();
        var scene = Enter();
        var items = scene.scrollView!.Items;
        Assert.Equal([eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD, eFAMILY_GAME_MENU_ITEM_STATE.INSTALL, eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON],
            items.Select(i => i.currentState));
        Assert.False(items[2].menuItenButtonComponent!.Interactable);
        Assert.True(items[2].comingSoonObj!.ActiveSelf);
        Assert.Equal(("설치 후 Lv.30 달성", "루비 10개"), (items[0].missionStateText!.Text, items[0].bottomBtnSet!.btnText!.Text));
        Assert.Equal("설치하기", items[1].bottomBtnSet!.btnText!.Text);
    }

    [Fact]
    public void Three_entries_show_no_coming_soon_item_and_ssn_999_shows_only_its_picture()
    {
        Family.Apps.Add(new FamilyGameHandler.App("더 많은 게임", "com.lumora.more", Ssn: 999));
        Recommend("com.lumora.matgo");
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        // The package check answers true for any name.
        Host.Java.Handler = call => call.Member == "checkPackageInstalled" ? JavaAnswer.With(true) : JavaAnswer.Default;
        var items = Enter().scrollView!.Items;
        Assert.Equal(3, items.Count);
        Assert.Equal(("Lv.30 달성 (현재 Lv.12)", eFAMILY_GAME_MENU_ITEM_STATE.PLAY_AND_REWARD), (items[0].missionStateText!.Text, items[0].currentState));
        Assert.Equal(eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES, items[2].currentState);
        Assert.True(items[2].moreGameImageDownloader!.Owner.ActiveSelf);
        Assert.False(items[2].gameNameText!.Owner.ActiveSelf);

        // The app link carries the package name, the market address and "restart", in that order.
        items[2].OBB_OnClickBtn();
        Assert.Equal(["com.lumora.more", "market://details?id=com.lumora.more", "restart"], AppLink()!.Value.param);
    }

    /// <summary>
    /// Each stage has its own code: unparsable text FG001, a result other than 1 FG002, no value
    /// FG003, and a value without the game list FG006.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":2,\"value\":{\"family_game_info\":[]}}", "FG002")]
    [InlineData("nope", "FG001")]
    [InlineData("{\"result\":1}", "FG003")]
    [InlineData("{\"result\":1,\"value\":{}}", "FG006")]
    public void A_bad_answer_ends_at_the_lobby_with_its_code(string answer, string code)
    {
        Web.Script(FamilyGameHandler.Path, new WebAnswer(answer));
        Recommend();
        RVTHandle.ChangeScene(pConst.Move.FamilyGame, true, []);
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown(code));
    }

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false)]
    [InlineData(eSTORE_TYPE.T_STORE, false)]
    public void The_notice_button_shows_only_in_the_google_editions(eSTORE_TYPE store, bool shown)
    {
        UseEdition(store);
        Recommend();
        Assert.Equal(shown, Enter().noticeButton!.ActiveSelf);
    }

    /// <summary>
    /// The reply's value is appended to the market address after "&amp;" with its percent encoding
    /// kept, so "ab%20cd" is not decoded on the way.
    /// </summary>
    [Fact]
    public void A_referrer_joins_the_link_and_opens_the_app_link_without_logging_the_code()
    {
        Recommend();
        var item = Enter().scrollView!.Items[0];
        FamilyGameMenuItem_0.OnReferrer(item.familyGameInfo!, "{\"value\":\"referrer=ab%20cd\"}");
        Assert.Equal(["com.lumora.matgo", "market://details?id=com.lumora.matgo&referrer=ab%20cd", "restart"], AppLink()!.Value.param);
        // Looks for both the encoded and the decoded form, since either would reveal the code.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("ab%20cd", StringComparison.Ordinal) || e.Message.Contains("ab cd", StringComparison.Ordinal));
    }

    /// <summary>
    /// Unparsable text gives FG004 and an empty value FG005. Unlike a bad list answer, neither
    /// leaves the scene, and no app link opens.
    /// </summary>
    [Theory]
    [InlineData("not json", "FG004")]
    [InlineData("{\"value\":\"\"}", "FG005")]
    public void A_failed_referrer_shows_its_code_and_stays(string reply, string code)
    {
        Recommend();
        var item = Enter().scrollView!.Items[0];
        // Returning null for other paths leaves them to the remaining routes.
        Host.Portal.Routes.Add((method, path, param) => path == "/referrer/code" ? new PortalWebRoutes.Answer(reply, true) : null);
        item.OBB_OnClickBtn();
        PumpUntil(() => Shown("Code : " + code));
        Assert.Null(AppLink());
    }
}
