using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A key bound to a button; it reads no keys in this game.</summary>
public class ZQ7ButtonKeyBinding : Behavior
{
    public string keyCode = "";
    public UiEvent keyDown = new();
    public UiEvent keyPressed = new();
    public UiEvent keyUp = new();
    public Button? m_Button;

    protected override void Awake() => m_Button ??= GetComponent<Button>();
}
