using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.OutGameTop;

/// <summary>The light or dark background of an out-game screen, by one switch shared by every screen for the whole run.</summary>
public class OutGameBackground : Behavior
{
    /// <summary>The light is on; true when the program starts.</summary>
    public static bool LIGHT_ON = true;

    public EngineObject? _lightBg;
    public EngineObject? _darkBg;

    static OutGameBackground()
    {
        EngineHost.RegisterReset(() => LIGHT_ON = true);
    }

    protected override void Awake() => OnChange(true);

    /// <summary>Shows the background of the switch's state.</summary>
    public virtual void OnChange(bool isAwake)
    {
        _lightBg?.SetActive(LIGHT_ON);
        _darkBg?.SetActive(!LIGHT_ON);
    }
}
