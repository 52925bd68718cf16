using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The carousel's swipe detector: at most one action per drag, once the pointer is 50 units away.</summary>
public class DragEventHelper : Behavior, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float dragPoint = 50;
    public bool dragLimit = true;
    public float startPosition;
    private Action? leftDragAction;
    private Action? rightDragAction;

    /// <summary>Runs when the pointer moved right by more than the distance.</summary>
    public Action? OnLeftDrag
    {
        set => leftDragAction = value;
    }

    /// <summary>Runs when the pointer moved left by more than the distance.</summary>
    public Action? OnRightDrag
    {
        set => rightDragAction = value;
    }

    public void OnBeginDrag(PointerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        dragLimit = false;
        startPosition = data.Position.X;
    }

    public void OnDrag(PointerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (dragLimit || !Enabled)
            return;
        var x = data.Position.X;
        if (x > startPosition + dragPoint)
            leftDragAction?.Invoke();
        else if (x < startPosition - dragPoint)
            rightDragAction?.Invoke();
        else
            return;
        dragLimit = true;
    }

    public void OnEndDrag(PointerData data) => dragLimit = true;
}
