using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A held carousel page: the press widens the page at once, the release narrows it half a second later.</summary>
public class StoreMainGoodsItemScaleUpEventHelper : Behavior, IPointerDownHandler, IPointerUpHandler
{
    public const float RELEASE_DELAY = 0.5f;

    private Action? itemScaleUpAction;
    private Action? itemScaleDownActtion;

    public Action? OnItemScaleUp
    {
        set => itemScaleUpAction = value;
    }

    public Action? OnItemScaleDown
    {
        set => itemScaleDownActtion = value;
    }

    public void OnPointerDown(PointerData data)
    {
        CancelInvoke(nameof(ScaleDown));
        itemScaleUpAction?.Invoke();
    }

    public void OnPointerUp(PointerData data) => Invoke(nameof(ScaleDown), RELEASE_DELAY);

    public void ScaleDown() => itemScaleDownActtion?.Invoke();
}
