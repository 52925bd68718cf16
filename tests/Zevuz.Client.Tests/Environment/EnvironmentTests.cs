/*
 * Checks the settings object of the client: store edition, server kind, hosts, versions, scene
 * list and build flags. The state is static: GLK_Environment_0.Asset holds the provided settings,
 * Instance a cached copy made from them, and BuildEnv the platform flags. A test sets Asset, drops
 * the cached copy where one may exist, and reads through Instance. ResetAll runs before and after
 * each test, and the shared collection keeps these tests from running beside others that touch the
 * same statics.
 */
using GLK;
using ServerType = GLK.ServerInfo_0.ServerType;
using TargetServer = LumoraPlus.Constants.TargetServer;

namespace Zevuz.Client.Tests.Environment;

[Collection(StaticStateCollection.Name)]
public class EnvironmentTests : IDisposable
{
    public EnvironmentTests() => ResetAll();

    public void Dispose() => ResetAll();

    /// <summary>
    /// With Asset null and the cached copy dropped, the next use of Instance builds the defaults.
    /// Leaving out either step would carry one test's settings into the next.
    /// </summary>
    private static void ResetAll()
    {
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        BuildEnv.Reset();
    }

    /// <summary>
    /// ResetInstance must follow the new Asset, since a copy cached earlier would go on answering
    /// with the former edition.
    /// </summary>
    private static void UseEdition(eSTORE_TYPE store, ServerType server = ServerType.LIVE)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store, serverType = server };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Numbers outside the enum, 12 and -1, get the same answers as UNKNOWN: "U", "Unknown" and
    /// slot 0. The names are asked for twice, by the static lookup and through an instance holding
    /// that store type, and both must agree.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, "G", "GooglePlay", 1)]
    [InlineData(eSTORE_TYPE.T_STORE, "T", "TStore", 1)]
    [InlineData(eSTORE_TYPE.Q_STORE, "N", "QStore", 1)]
    [InlineData(eSTORE_TYPE.OLLEH_MARKET, "K", "OllehMarket", 1)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, "I", "AppleStore", 1)]
    [InlineData(eSTORE_TYPE.WINDOWS_STORE, "W", "WindowsStore", 1)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, "GB", "GooglePlayWithVinto", 1)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, "P", "LumoraStore", 1)]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, "GK", "GooglePlayForSorimo", 1)]
    [InlineData(eSTORE_TYPE.UNKNOWN, "U", "Unknown", 0)]
    [InlineData((eSTORE_TYPE)12, "U", "Unknown", 0)]
    [InlineData((eSTORE_TYPE)(-1), "U", "Unknown", 0)]
    public void Edition_names_and_default_slot(eSTORE_TYPE type, string shortCode, string fullName, int slot)
    {
        Assert.Equal(shortCode, GLK_Environment_0.GetStoreString(type));
        Assert.Equal(fullName, GLK_Environment_0.GetStoreFullString(type));
        Assert.Equal(slot, GLK_Environment_0.GetStoreDefaultSlot(type));

        UseEdition(type);
        Assert.Equal(shortCode, GLK_Environment_0.Instance.GetStoreString());
        Assert.Equal(fullName, GLK_Environment_0.Instance.GetStoreFullString());
    }

    /// <summary>
    /// The reported kind and the name are worked out separately from the stored value. QA, DEV and
    /// LOCAL are reported as LIVE yet are all named "QA"; the undefined 6 is reported as LIVE and
    /// named "UNKNOWN". Code that has to tell these servers from the live one therefore can't rely
    /// on GetServerType.
    /// </summary>
    [Theory]
    [InlineData(ServerType.LIVE, ServerType.LIVE, "LIVE")]
    [InlineData(ServerType.REVIEW, ServerType.REVIEW, "REVIEW")]
    [InlineData(ServerType.TQ, ServerType.TQ, "TQ")]
    [InlineData(ServerType.QA, ServerType.LIVE, "QA")]
    [InlineData(ServerType.DEV, ServerType.LIVE, "QA")]
    [InlineData(ServerType.LOCAL, ServerType.LIVE, "QA")]
    [InlineData((ServerType)6, ServerType.LIVE, "UNKNOWN")]
    public void Server_kind_and_its_name(ServerType stored, ServerType reported, string name)
    {
        UseEdition(eSTORE_TYPE.GOOGLE_PLAY, stored);
        Assert.Equal(reported, GLK_Environment_0.Instance.GetServerType());
        Assert.Equal(name, GLK_Environment_0.Instance.GetServerString());
        Assert.Equal(name, GLK_Environment_0.GetServerString(stored));
    }

    /// <summary>
    /// No Asset is set here, so the values come from the settings class itself. The last assert
    /// shows that Instance is cached: two reads give the same object until ResetInstance.
    /// </summary>
    [Fact]
    public void Without_settings_the_defaults_hold()
    {
        GLK_Environment_0 env = GLK_Environment_0.Instance;
        Assert.IsType<GLK_Environment>(env);
        Assert.Equal(eSTORE_TYPE.GOOGLE_PLAY, env.GetStoreType());
        Assert.Equal(ServerType.LIVE, env.serverType);
        Assert.Equal(TargetServer.REAL, env.GetTargetLM());
        Assert.Equal(eGLK_PEXORA_ENVIRONMENT.RELEASE, env.GetPexoraEnvironment());
        Assert.True(env.startFromIntro);
        Assert.True(env.assetBundleDownload);
        Assert.False(env.IsGameRatingSubmit);
        Assert.Equal(20001, env.localPort);
        Assert.Equal(1, env.localSlot);
        Assert.Equal(4, env.GetLogLevelLM());
        Assert.Equal("live", env.GetFileHostEnvironment());
        Assert.Same(env, GLK_Environment_0.Instance);
    }

    /// <summary>
    /// SetReviewServerType works on the cached copy, so the provided object keeps LIVE and a new
    /// copy made from it is back on the normal hosts. If the copy shared its data with Asset, one
    /// switch to review would outlast ResetInstance.
    /// </summary>
    [Fact]
    public void Review_switch_changes_the_copy_not_the_provided_settings()
    {
        var provided = new GLK_Environment();
        GLK_Environment_0.Asset = provided;

        GLK_Environment_0.Instance.SetReviewServerType();

        Assert.True(GLK_Environment_0.isReview);
        Assert.Equal(TargetServer.REVIEW, GLK_Environment_0.Instance.lmType);
        Assert.Equal(provided.webUIReviewHost, GLK_Environment_0.Instance.GetWebUIHost());
        Assert.Equal(provided.lumoraReviewHost, GLK_Environment_0.Instance.GetLumoraHost(true));
        Assert.Equal("RE", GLK_Environment.Instance.GetPexoraCallbackTag());
        Assert.Equal(ServerType.LIVE, provided.serverType);

        GLK_Environment_0.ResetInstance();
        Assert.False(GLK_Environment_0.isReview);
        Assert.Equal(provided.webUIHost, GLK_Environment_0.Instance.GetWebUIHost());
    }

    /// <summary>
    /// The three Google editions count as the Google Play market, but of these just GOOGLE_VINTO
    /// and GOOGLE_SORIMO use the extern login. The device code follows the store and not the
    /// platform: with the Android flags still in force, APPLE_STORE gives "IPHONE" and LUMORA_STORE
    /// "WINPC". The platform is changed last so that the asserts before it run on the default.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false, true, false, false, false, "ANDROID")]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, true, true, false, false, false, "ANDROID")]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true, true, true, false, false, "ANDROID")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false, false, false, true, false, "IPHONE")]
    [InlineData(eSTORE_TYPE.WINDOWS_STORE, false, false, false, false, false, "WINDOWS")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, false, false, false, false, true, "WINPC")]
    [InlineData(eSTORE_TYPE.T_STORE, false, false, false, false, false, "ANDROID")]
    public void Edition_tests(eSTORE_TYPE store, bool externLogin, bool googlePlay, bool sorimo, bool apple, bool pcPortalOnPc, string deviceCd)
    {
        UseEdition(store);
        Assert.Equal(externLogin, GLK_Environment_0.isExternLogin);
        Assert.Equal(googlePlay, GLK_Environment_0.isGooglePlayMarket);
        Assert.Equal(googlePlay, Util.CheckGooglePlayMarket());
        Assert.Equal(sorimo, GLK_Environment_0.isSorimo);
        Assert.Equal(apple, GLK_Environment_0.isAppleStore);
        Assert.Equal(apple, Util.CheckAppleStoreMarket());
        Assert.Equal(deviceCd, GLK_Environment_0.Instance.GetDeviceCDString());

        // The PC portal edition is only that edition on the Windows program.
        Assert.False(GLK_Environment_0.isLumoraStorePC);
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        Assert.Equal(pcPortalOnPc, GLK_Environment_0.isLumoraStorePC);
    }

    /// <summary>
    /// Null, empty and blank text all mean no target and leave the plain path; other text is added
    /// as the go query value.
    /// </summary>
    [Theory]
    [InlineData(null, "/gamerule/guide.htm")]
    [InlineData("", "/gamerule/guide.htm")]
    [InlineData("  ", "/gamerule/guide.htm")]
    [InlineData("jokbo", "/gamerule/guide.htm?go=jokbo")]
    public void Game_rule_path(string? go, string expected)
    {
        Assert.Equal(expected, GLK_Environment_0.Instance.GetGameRulePath(go));
    }

    /// <summary>
    /// TQ and REVIEW take the test host, LIVE and QA the normal one, and the police and alert pages
    /// hang below whichever was chosen. The tag is a separate choice: TQ uses the test host but has
    /// an empty tag, while REVIEW has "RE".
    /// </summary>
    [Theory]
    [InlineData(ServerType.LIVE, false, "LI")]
    [InlineData(ServerType.QA, false, "LI")]
    [InlineData(ServerType.TQ, true, "")]
    [InlineData(ServerType.REVIEW, true, "RE")]
    public void Web_board_host_and_ad_callback_tag_by_server(ServerType server, bool testHost, string tag)
    {
        UseEdition(eSTORE_TYPE.GOOGLE_PLAY, server);
        GLK_Environment env = GLK_Environment.Instance;
        string host = testHost ? env.webboardStaticTestHost : env.webboardStaticHost;
        Assert.Equal(host, env.WebboardStaticHost);
        Assert.Equal(host + "/police/index.html", env.PoliceUrl);
        Assert.Equal(host + "/ucp-alert/index.html", env.UCPUrl);
        Assert.Equal(tag, env.GetPexoraCallbackTag());
    }

    /// <summary>
    /// The flag picks the member info host when true and the general host when false. This holds
    /// for the default live server; after the switch to review, true gives the review host instead.
    /// </summary>
    [Fact]
    public void Portal_hosts()
    {
        GLK_Environment_0 env = GLK_Environment_0.Instance;
        Assert.Equal(env.lumoraMemberInfoHost, env.GetLumoraHost(true));
        Assert.Equal(env.lumoraHost, env.GetLumoraHost(false));
    }

    /// <summary>
    /// A web host with or without a closing slash must give the same address, with exactly one
    /// slash before appversion.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9000/cdn", "http://127.0.0.1:9000/cdn/appversion/tqb.txt")]
    [InlineData("http://127.0.0.1:9000/cdn/", "http://127.0.0.1:9000/cdn/appversion/tqb.txt")]
    public void Version_file_address(string webHost, string expected)
    {
        GLK_Environment_0.Asset = new GLK_Environment { webHost = webHost };
        Assert.Equal(expected, GLK_Environment_0.Instance.GetPatchURL());
    }

    /// <summary>
    /// The development entry has its own host and domain but takes its port from localPort, hence
    /// 31000 in both. The local entry turns Recovery off, although a new ServerInfo starts with it
    /// on.
    /// </summary>
    [Fact]
    public void Local_and_development_server_entries()
    {
        GLK_Environment_0.Asset = new GLK_Environment
        {
            localHost = "127.0.0.2",
            localPort = 31000,
            localDomain = "http://127.0.0.2/api-qa/",
            devHost = "127.0.0.3",
            devDomain = "http://127.0.0.3/api-dev/",
        };
        ServerInfo local = GLK_Environment_0.Instance.GetLocalInfo();
        Assert.Equal("Local", local.Name);
        Assert.Equal(new[] { "127.0.0.2" }, local.Hosts);
        Assert.Equal(31000, local.Port);
        Assert.False(local.Recovery);
        Assert.Equal("http://127.0.0.2/api-qa/", local.Domain);

        ServerInfo dev = GLK_Environment_0.Instance.GetDevInfo();
        Assert.Equal("Dev", dev.Name);
        Assert.Equal(new[] { "127.0.0.3" }, dev.Hosts);
        Assert.Equal(31000, dev.Port);
        Assert.Equal("http://127.0.0.3/api-dev/", dev.apiDomain);
    }

    /// <summary>
    /// The same env object answers for Android first and for iOS after the switch, so the choice is
    /// made at each call and not when the copy is built. The patterns check just the form of the
    /// values: 32 lower-case hex digits, or 22 letters and digits.
    /// </summary>
    [Fact]
    public void Ad_platform_ids_follow_the_phone_platform()
    {
        GLK_Environment env = GLK_Environment.Instance;
        Assert.Equal(env.pexoraMediaIdAndroid, env.GetPexoraMediaId());
        Assert.Equal(env.pexoraSecretKeyAndroid, env.GetPexoraSecretKey());
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.iOS);
        Assert.Equal(env.pexoraMediaIdIOS, env.GetPexoraMediaId());
        Assert.Equal(env.pexoraSecretKeyIOS, env.GetPexoraSecretKey());
        Assert.Matches("^[0-9a-f]{32}$", env.pexoraSecretKeyIOS);
        Assert.Matches("^[0-9a-f]{32}$", env.pexoraSecretKeyAndroid);
        Assert.Matches("^[A-Za-z0-9]{22}$", env.attributionDevKey);
    }

    [Fact]
    public void Text_form_leaves_keys_and_secrets_out()
    {
        GLK_Environment env = GLK_Environment.Instance;
        string text = env.ToString();
        Assert.Contains("GOOGLE_PLAY", text);
        Assert.DoesNotContain(env.attributionDevKey, text);
        Assert.DoesNotContain(env.pexoraSecretKeyAndroid, text);
        Assert.DoesNotContain(env.pexoraSecretKeyIOS, text);
        // The JSON writer writes unknown objects by their text form.
        Assert.DoesNotContain(env.attributionDevKey, GLK.Json.Serialize(env));
    }

    /// <summary>
    /// The order matters because scenes are found by index. The list may hold a path twice: entries
    /// 9 and 18 are equal, so removing duplicates would shift or shorten it.
    /// </summary>
    [Fact]
    public void Scene_list_in_build_order()
    {
        string[] scenes = GLK_Environment_0.Instance.GetScenePaths();
        Assert.Equal(19, scenes.Length);
        Assert.Equal("Game/OutGame/Splash/Scenes/Splash", scenes[0]);
        Assert.Equal("Game/InGame/Zevov/Scenes/InGame", scenes[13]);
        Assert.Equal("Game/OutGame/Achievement/Scenes/Achievement", scenes[18]);
        Assert.Equal(scenes[9], scenes[18]);
        Assert.All(scenes, s => Assert.StartsWith("Game/", s));

        // Writing into the returned array must not reach the next caller, so each call has to hand
        // out an array of its own.
        scenes[0] = "changed";
        Assert.Equal("Game/OutGame/Splash/Scenes/Splash", GLK_Environment_0.Instance.GetScenePaths()[0]);
    }

    /// <summary>
    /// The code is major * 100 + minor: 84.0 gives 8400 and 3.12 gives 312. The full text joins the
    /// version and the code with an underscore. A new client version means changing the numbers
    /// here as well.
    /// </summary>
    [Fact]
    public void Version_numbers()
    {
        GLK_Environment_0 env = GLK_Environment_0.Instance;
        Assert.Equal(84, env.InfoVersionMajor);
        Assert.Equal(0, env.InfoVersionMinor);
        Assert.Equal(8400, env.VersionCode);
        Assert.Equal("84.0", pConst.Version.info.versionString);
        Assert.Equal("84.0_8400", pConst.Version.info.fullVersionDesc);
        Assert.Equal("3.12_312", new VersionInfo(3, 12).fullVersionDesc);
    }

    /// <summary>
    /// A model is matched whole and without regard to case. One character more or less than the
    /// listed name, or an empty name, leaves the setting on.
    /// </summary>
    [Theory]
    [InlineData("LGE LG-F490L", false)]
    [InlineData("lge lg-f490l", false)]
    [InlineData("LGE LG-F490L2", true)]
    [InlineData("LGE LG-F490", true)]
    [InlineData("", true)]
    public void Safe_frame_setting_by_device_model(string model, bool expected)
    {
        Assert.Equal(expected, GLK_Environment_0.IsSafeFrameSetting(model));
    }

    /// <summary>
    /// SetPlatform moves the flags together, so choosing PC also clears isANDROID. IsRelease is set
    /// on its own, and Reset has to restore both.
    /// </summary>
    [Fact]
    public void Build_flags_default_to_the_Android_release_build_and_reset()
    {
        Assert.True(BuildEnv.isANDROID);
        Assert.False(BuildEnv.isIOS || BuildEnv.isEDITOR || BuildEnv.isSTANDALONE_WIN || BuildEnv.isSTANDALONE_OSX);
        Assert.True(BuildEnv.useAttributionSDK && BuildEnv.useAnalyticsSDK);
        Assert.True(BuildEnv.useRewardedVideoAd && BuildEnv.useOfferwallAd && BuildEnv.useInterstitialAd);
        Assert.True(BuildEnv.IsRelease);

        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        BuildEnv.IsRelease = false;
        Assert.True(BuildEnv.isSTANDALONE_WIN);
        Assert.False(BuildEnv.isANDROID);

        BuildEnv.Reset();
        Assert.True(BuildEnv.isANDROID);
        Assert.False(BuildEnv.isSTANDALONE_WIN);
        Assert.True(BuildEnv.IsRelease);
    }

    /// <summary>
    /// A new entry already holds one host, so the list is not empty before anything is filled in.
    /// Domain and apiDomain give the same value. The revision is a fixed number and must be changed
    /// here together with BuildInfo.
    /// </summary>
    [Fact]
    public void Server_entry_defaults()
    {
        var info = new ServerInfo();
        Assert.Equal("", info.Name);
        Assert.Equal(20001, info.Port);
        Assert.True(info.Recovery);
        Assert.Equal("", info.BundlePath);
        Assert.Single(info.Hosts);
        info.Domain = "http://127.0.0.1:1/";
        Assert.Equal("http://127.0.0.1:1/", info.apiDomain);
        Assert.Equal(26578, BuildInfo.getRevision());
    }
}
