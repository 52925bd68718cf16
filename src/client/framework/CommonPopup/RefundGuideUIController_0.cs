using Zevuz.Client.Framework.Loading;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>Keeps the overlay's refund-guide strip shown while it exists.</summary>
public class RefundGuideUIController_0 : Behavior
{
    // The strip's stack does not compare names: a marker destroyed before it registered must not take another's entry.
    private bool _registered;

    protected override void Start()
    {
        Loading_0.OpenRefundGuide(Owner.Name);
        _registered = true;
    }

    protected override void OnDestroy()
    {
        if (!_registered)
            return;
        _registered = false;
        Loading_0.CloseRefundGuide();
    }
}
