using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>What the roulette and the ladder popups share: their session handle and their debug mode with its panel.</summary>
public abstract class DrawGamePopup : SimpleBasePopup
{
    public EngineObject? testPopupDebug;
    private bool isTestPopupDebug;
    protected readonly RVTHandle rvtHandle;

    protected DrawGamePopup()
    {
        rvtHandle = new RVTHandle(this);
    }

    /// <summary>Debug mode plays without a web call; it is refused outside test builds.</summary>
    public bool IsTestPopupDebug
    {
        get => isTestPopupDebug;
        set
        {
            isTestPopupDebug = value && DrawReward.DebugAllowed;
            testPopupDebug?.SetActive(isTestPopupDebug);
        }
    }

    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }
}
