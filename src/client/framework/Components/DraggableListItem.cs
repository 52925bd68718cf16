using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Components;

/// <summary>An item of a draggable strip: forwards the press, drag and click it hears by name.</summary>
public class DraggableListItem : Behavior
{
    public Action<bool>? onItemPress;
    public Action<Vector2>? onItemDrag;
    public Action<EngineObject>? onItemClick;

    public void OnPress(bool pressed) => onItemPress?.Invoke(pressed);

    public void OnDrag(Vector2 delta) => onItemDrag?.Invoke(delta);

    public void OnClick() => onItemClick?.Invoke(Owner);

    public void Clear()
    {
        GLKTween.cancel(Owner, false);
        onItemPress = null;
        onItemDrag = null;
        onItemClick = null;
    }
}
