namespace Zevuz.Engine.UI;

/// <summary>
/// A text entry: focus, typing (injected by tests through <see cref="Type"/>), a character limit,
/// value-changed and end-of-edit events; it writes its text into its label.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _text = "";

    public TextLabel? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public bool ReadOnly { get; set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public UiEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => _text;
        set => Set(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => Set(value, notify: false);

    public void ActivateInputField()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsFocused = true;
            Select();
        }
    }

    /// <summary>Leaves the field; the end-of-edit event fires when it had focus.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Types characters at the end, as a player would while the field has focus.</summary>
    public void Type(string characters)
    {
        if (!IsFocused || ReadOnly)
            return;
        Text = _text + characters;
    }

    /// <summary>The enter key: submit, then end the edit.</summary>
    public void Submit()
    {
        if (!IsFocused)
            return;
        OnSubmit.Invoke(_text);
        DeactivateInputField();
    }

    public void OnPointerClick(PointerData data) => ActivateInputField();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    private void Set(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
            value = value[..CharacterLimit];
        if (value == _text)
            return;
        _text = value;
        if (TextComponent != null)
            TextComponent.Text = value;
        Placeholder?.Owner.SetActive(value.Length == 0);
        if (notify)
            OnValueChanged.Invoke(value);
    }
}
