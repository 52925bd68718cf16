using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The messenger-profile row: hidden in every edition, it never takes part in its container.</summary>
public class SorimoSettingGameUi : SorimoGenericUi
{
    public Toggle? sorimoProfieOn;
    public Toggle? sorimoProfieOff;
    protected readonly SorimoHandle sorimoHandle = new();

    public override bool Init(eSTORE_TYPE storeType)
    {
        FunctionUtil.SetSafeActive(Owner, false);
        OnPostInit(false);
        return false;
    }

    public override void OnPostInit(bool applies)
    {
    }

    public override void Refresh()
    {
    }
}
