using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Base of the controls: interactable (also by the canvas groups above), pressed and hovered states.</summary>
public abstract class Selectable : Behavior, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control's state; usually the image on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Interactable itself and allowed by every canvas group above it.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.Allows(Owner, g => g.Interactable);

    public void Select() => Host.Ui.SetSelected(Owner);

    public virtual void OnPointerDown(PointerData data)
    {
        if (IsInteractable())
            IsPressed = true;
    }

    public virtual void OnPointerUp(PointerData data) => IsPressed = false;

    public virtual void OnPointerEnter(PointerData data) => IsHovered = true;

    public virtual void OnPointerExit(PointerData data) => IsHovered = false;

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
