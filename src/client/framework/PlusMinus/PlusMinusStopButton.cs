using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>A button that acts on press rather than on release, and ignores presses made with two or more fingers.</summary>
public class PlusMinusStopButton : Selectable
{
    public sealed class ButtonDownEvent : UiEvent
    {
    }

    private readonly ButtonDownEvent _onDown = new();

    public ButtonDownEvent onDown => _onDown;

    public override void OnPointerDown(PointerData data)
    {
        if (Host.Input.TouchCount >= 2)
            return;
        base.OnPointerDown(data);
        if (IsActiveAndEnabled && IsInteractable())
            _onDown.Invoke();
    }

    /// <summary>A one-finger press.</summary>
    public void Press() => OnPointerDown(new PointerData(0));
}
