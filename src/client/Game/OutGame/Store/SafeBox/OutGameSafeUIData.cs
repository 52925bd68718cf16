/*
 * Holds the class icons and publishes itself as Instance, where OutGameSafe.ClassIcon reads them.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The safe box's class icons.</summary>
public class OutGameSafeUIData : Behavior
{
    static OutGameSafeUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static OutGameSafeUIData? Instance { get; private set; }

    public UiSprite? silver_class;
    public UiSprite? silver_gold;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A later object may have taken Instance over, and its reference must survive this one's
        // end.
        if (Instance == this)
            Instance = null;
    }
}
