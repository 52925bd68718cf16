using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's refund-guide marker: while one exists the loading overlay shows its refund-guide strip.</summary>
public class RefundGuideUIController : RefundGuideUIController_0
{
}
