/*
 * Gives other code one static access point to the scene's icon sprites. Instance can be set only
 * by this class or a derived one, and is emptied on destruction and on the host's reset.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy bank's currency icons.</summary>
public class PiggyBankUIData_0 : Behavior
{
    static PiggyBankUIData_0() => EngineHost.RegisterReset(() => Instance = null);

    public static PiggyBankUIData_0? Instance { get; protected set; }

    public UiSprite? icon_dia_top;
    public UiSprite? icon_lumoracash;
    public UiSprite? icon_dia_btn;
    public UiSprite? icon_dia_btn_disable;
    public UiSprite? icon_lumoracash_disable;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
