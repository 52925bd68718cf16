using Zevuz.Client.Framework.Loading;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>Keeps the overlay's refund-guide strip shown while it exists.</summary>
public class RefundGuideUIController_0 : Behavior
{
    protected override void Start() => Loading_0.OpenRefundGuide(Owner.Name);

    protected override void OnDestroy() => Loading_0.CloseRefundGuide();
}
