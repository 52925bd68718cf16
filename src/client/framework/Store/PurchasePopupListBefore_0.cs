using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Store;

/// <summary>The before-purchase catalogue on the purchase manager's template.</summary>
public class PurchasePopupListBefore_0 : PurchasePopupList_0<ePK_PURCHASE_BEFORE_POPUP>
{
    protected static PurchasePopupListBefore_0? _instance;

    static PurchasePopupListBefore_0() => EngineHost.RegisterReset(() => _instance = null);

    /// <summary>The live catalogue; the purchase manager (and with it the catalogue) is made first when gone.</summary>
    public static PurchasePopupListBefore_0? Instance
    {
        get
        {
            PurchaseManager.CheckAndReBirth();
            return Component.Exists(_instance) ? _instance : null;
        }
    }

    protected override void Awake() => _instance = this as Game.OutGame.Store.PurchasePopupListBefore;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
