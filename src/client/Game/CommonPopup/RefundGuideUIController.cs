using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's refund-guide marker.</summary>
public class RefundGuideUIController : RefundGuideUIController_0
{
}
