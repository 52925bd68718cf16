using GLK;
using Zevuz.Client.Framework.Setting;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's graphics panel: effect quality and the decorated or simple table screen.</summary>
public class SettingGraphic : SettingGraphic_0
{
    public Toggle? screenDecoration, screenSimple;

    public override void UpdateInfo()
    {
        base.UpdateInfo();
        SetPair(screenDecoration, screenSimple, UserDefault.GetBool(UserDefault.eKEY_BOOL.IN_GAME_DECORATION));
        Listen(screenDecoration, OnScreen);
    }

    public void OnScreen(bool check) => On(UserDefault.eKEY_BOOL.IN_GAME_DECORATION, check, true);
}
