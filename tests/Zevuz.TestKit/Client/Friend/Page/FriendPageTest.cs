/*
 * Prepares the friend scene for tests that derive from it: Korean culture, a store type, a
 * nickname and a simulated portal whose answers are routed into the engine's host. A test calls
 * Enter first, which moves to the scene and waits for its data; Page, Ranks and the popup helpers
 * then read what is on the screen. CallsOf and PortalCalls show which requests the scene made on
 * the way.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Tests.Session;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Friend.Page;

/// <summary>The friend scene against the simulator, the player being member 5000 among three friends on the simulated portal.</summary>
[Collection(StaticStateCollection.Name)]
public abstract class FriendPageTest : LoggedInSimTest
{
    protected const long Me = 5000;
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    protected FriendPageTest(int friends = 3)
        : base(Me)
    {
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("ko-KR");
        SetStore(eSTORE_TYPE.GOOGLE_PLAY);
        GameData_0.userInfo.nickName = "나";
        GameData_0.userInfo.isPhoneAuthNeed = false;
        Portal = FriendPortal.WithFriends(Me, "나", friends);
        // Returns null when the simulated portal has no answer for the request, and otherwise
        // passes on its value and success flag.
        Host.Portal.Routes.Add((m, p, a) => Portal.Answer(m, p, a) is { } r ? new PortalWebRoutes.Answer(r.Value, r.Success) : null);
    }

    protected FriendPortal Portal { get; }

    public new void Dispose()
    {
        System.Globalization.CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    /// <summary>
    /// The asset is replaced before the instance is reset; in the other order an instance could be
    /// built from the old asset.
    /// </summary>
    protected static void SetStore(eSTORE_TYPE store)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store };
        GLK_Environment_0.ResetInstance();
    }

    protected FriendScene Enter(pConst.Move route = pConst.Move.FriendRank)
    {
        // Remembered so that the wait ends only on a new scene; when the scene is entered again,
        // the old instance would satisfy it at once.
        var before = FriendScene.Instance;
        RVTHandle.ChangeScene(route, true, []);
        SettleUntil(() => FriendScene.Instance is { } s && s != before && FriendShared.Instance.currentTab != ePK_FRIEND_TAB.INIT);
        // The event data, then the first page (unless the consent offer holds it back or an answer failed).
        SettleUntil(() => FriendPageHost.Current is { } page && (!page.needEventInfo || Failed())
            && page.rankContents?.isFriendRankListRequesting != true);
        Settle();
        return FriendScene.Instance!;
    }

    /// <summary>
    /// Looks for the prefix of any assert code in the recent log, so one logged before Enter also
    /// ends the wait for event data.
    /// </summary>
    private bool Failed() => Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.CODE_PREFIX, StringComparison.Ordinal));

    /// <summary>
    /// The null-forgiving mark checks nothing, so this is usable only once Enter has brought up a
    /// page.
    /// </summary>
    protected static FriendPageFrame Page => FriendPageHost.Current!;

    protected static FriendRankContents Ranks => Page.rankContents!;


    /// <summary>
    /// An array taken at this moment; calls made later are not in it, so ask again after each step.
    /// </summary>
    protected WebCall[] CallsOf(string path) => Web.Calls.Where(c => c.Path == path).ToArray();

    protected int PortalCalls(string name) => Portal.Calls.Count(c => c == name);

    /// <summary>Every text on the open popups, newest last.</summary>
    protected static string Texts() =>
        string.Join("|", ScreenPopups.Open().SelectMany(p => ScreenPopups.Texts(p.GetComponent<Game.Popup.Popup>()!)));

    /// <summary>
    /// Looks at the newest popup only. Gives null when none is open or when that one lacks the
    /// component, even if an older popup has it.
    /// </summary>
    protected static T? Top<T>() where T : class =>
        ScreenPopups.Open().LastOrDefault()?.GetComponent<T>();

    protected static void PressTop(ePK_UI_POPUP_BUTTON_TYPE type) => ScreenPopups.Press(Top<Popup_0>()!, type);

    /// <summary>
    /// Matches part of the message, so a code that begins a longer one matches that too: "12" would
    /// also find "123".
    /// </summary>
    protected bool Asserted(string code) =>
        Host.Log.Recent.Any(e => e.Message.Contains(GlobalPopup_0.CODE_PREFIX + code, StringComparison.Ordinal));
}
