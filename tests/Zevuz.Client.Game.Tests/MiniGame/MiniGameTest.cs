using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game;
using Zevuz.Client.Game.OutGame.MiniGame;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>A screen with a popup stack and the mini-games' refusal catalogue, on the phone edition unless a test switches.</summary>
public abstract class MiniGameTest : ClientTest
{
    protected MiniGameTest()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        UIFrameworkTemplates.Register(Host);
        Manager = ScreenPopups.AddPopupManager("MiniGameRoot");
        Popups = MiniGameTemplates.AddPopupList(Manager.Owner.Parent!);
        GameData_0.userInfo.gsn = 1001;
    }

    protected Game.Popup.PopupManager Manager { get; }

    protected MiniGamePopupList Popups { get; }

    protected static void UsePortalStorePC()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>The names of the popups open on the screen, oldest first.</summary>
    protected static List<string> OpenNames() => ScreenPopups.Open()
        .Select(o => (o.GetComponentInChildren<Game.PopupFrame.BasicPopupForm>(includeInactive: true)?.Owner ?? o).Name.Replace("(Clone)", "", StringComparison.Ordinal))
        .ToList();

    /// <summary>Runs the handler and answers the error code it sent to the lobby with.</summary>
    protected string CodeOf(Action handler)
    {
        Assert.Throws<PopupAssertException>(handler);
        var line = Host.Log.Recent.Last(e => e.Message.StartsWith(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal)).Message;
        var start = line.IndexOf(GlobalPopup_0.CODE_PREFIX, StringComparison.Ordinal) + GlobalPopup_0.CODE_PREFIX.Length;
        return line[start..line.IndexOf(' ', start)];
    }

    protected static EngineObject? Top() => ScreenPopups.Open().LastOrDefault();
}
