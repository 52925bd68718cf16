using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Store;

/// <summary>The after-purchase catalogue on the purchase manager's template.</summary>
public class PurchasePopupListAfter_0 : PurchasePopupList_0<ePK_PURCHASE_AFTER_POPUP>
{
    protected static PurchasePopupListAfter_0? _instance;

    static PurchasePopupListAfter_0() => EngineHost.RegisterReset(() => _instance = null);

    /// <summary>The live catalogue; the purchase manager (and with it the catalogue) is made first when gone.</summary>
    public static PurchasePopupListAfter_0? Instance
    {
        get
        {
            PurchaseManager.CheckAndReBirth();
            return Component.Exists(_instance) ? _instance : null;
        }
    }

    protected override void Awake() => _instance = this as Game.OutGame.Store.PurchasePopupListAfter;

    /// <summary>Declared; the engine never calls it.</summary>
    public void OnDestry()
    {
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
