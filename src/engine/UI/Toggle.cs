namespace Zevuz.Engine.UI;

/// <summary>An on/off control, optionally one of a group in which one is on at a time.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while on (the check mark).</summary>
    public Graphic? CheckGraphic { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_group != null && _isOn && IsActiveAndEnabled)
                _group.NotifyToggleOn(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerData data)
    {
        if (IsActiveAndEnabled && IsInteractable())
            IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        _group?.Register(this);
        ApplyCheck();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        if (!value && _group != null && !_group.AllowSwitchOff && _group.IsMember(this) && _group.ActiveToggles().All(t => t == this))
            return; // the last toggle on in a group that needs one stays on
        _isOn = value;
        if (value && _group != null && IsActiveAndEnabled)
            _group.NotifyToggleOn(this, notify);
        ApplyCheck();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ApplyCheck()
    {
        if (CheckGraphic != null)
            CheckGraphic.Owner.SetActive(_isOn);
    }
}
