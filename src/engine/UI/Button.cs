namespace Zevuz.Engine.UI;

/// <summary>A clickable button: a click while interactable raises <see cref="OnClick"/>; press and release are reported too.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Raised with true when pressed and false when released.</summary>
    public UiEvent<bool> OnPressChanged { get; } = new();

    public void OnPointerClick(PointerData data) => Press();

    /// <summary>What a click does: nothing unless active and interactable.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        OnClick.Invoke();
    }

    public override void OnPointerDown(PointerData data)
    {
        base.OnPointerDown(data);
        if (IsPressed)
            OnPressChanged.Invoke(true);
    }

    public override void OnPointerUp(PointerData data)
    {
        var was = IsPressed;
        base.OnPointerUp(data);
        if (was)
            OnPressChanged.Invoke(false);
    }
}
