using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.OutGameScene;

/// <summary>The light or dark background of an out-game scene, after one switch shared by the whole process.</summary>
public class OutGameBackground : Behavior
{
    /// <summary>True when the process starts; the lobby flips it when the player toggles the light.</summary>
    public static bool LIGHT_ON { get; set; } = true;

    public EngineObject? _lightBg;
    public EngineObject? _darkBg;

    static OutGameBackground() => EngineHost.RegisterReset(() => LIGHT_ON = true);

    protected override void Awake() => OnChange(true);

    public virtual void OnChange(bool isAwake)
    {
        GlkUtil.FunctionUtil.SetSafeActive(_lightBg, LIGHT_ON);
        GlkUtil.FunctionUtil.SetSafeActive(_darkBg, !LIGHT_ON);
    }
}
