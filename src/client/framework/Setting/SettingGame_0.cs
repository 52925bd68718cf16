using GLK;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The game panel's base: it hosts the edition-dependent elements.</summary>
public class SettingGame_0 : SettingSubContent
{
    public ExternUiContainer? externUiS;

    public virtual void UpdateInfo() => UpdateExternInfo();

    public virtual void UpdateExternInfo()
    {
        if (externUiS == null)
            return;
        externUiS.Init();
        externUiS.Refresh();
    }
}
