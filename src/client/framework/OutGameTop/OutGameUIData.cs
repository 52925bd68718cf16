using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.OutGameTop;

/// <summary>The shared out-game art of a scene; each one created replaces <see cref="Instance"/>.</summary>
public class OutGameUIData : Behavior
{
    public UiSprite? store_rubyicon;

    static OutGameUIData() => EngineHost.RegisterReset(() => Instance = null);

    public OutGameUIData() => Instance = this;

    public static OutGameUIData? Instance { get; private set; }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
