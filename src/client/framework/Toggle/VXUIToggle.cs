using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Toggle;

/// <summary>
/// An on/off switch that shows one object while on and another while off, reports every change, and
/// in a group turns the others off (never the last one, unless the group allows it).
/// </summary>
public class VXUIToggle : Selectable, IPointerClickHandler
{
    public bool _isOn;
    public VXUIToggleGroup? _group;
    public EngineObject? _targetObjectOn;
    public EngineObject? _targetObjectOff;
    public bool _clickSound;
    public VXUIToggleEvent onValueChagned = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value);
    }

    public VXUIToggleGroup? group
    {
        get => _group;
        set
        {
            _group = value;
            SetToggleGroup(value, true);
        }
    }

    private bool IsActiveToggle => Owner.ActiveInHierarchy && Enabled;

    public void Set(bool value) => Set(value, true);

    public void Set(bool value, bool sendCallback)
    {
        if (value == _isOn)
            return;
        _isOn = value;
        if (_group != null && IsActiveToggle)
        {
            if (_isOn)
            {
                _group.NotifyToggleOn(this);
            }
            else if (!_group.AnyTogglesOn() && !_group.allowSwitchOff)
            {
                _isOn = true;
                _group.NotifyToggleOn(this);
            }
        }
        ApplyTargets();
        if (sendCallback)
            onValueChagned.Invoke(_isOn);
    }

    private void ApplyTargets()
    {
        _targetObjectOn?.SetActive(_isOn);
        _targetObjectOff?.SetActive(!_isOn);
    }

    public void SetToggleGroup(VXUIToggleGroup? newGroup, bool setMemberValue)
    {
        var oldGroup = _group;
        _group?.UnregisterToggle(this);
        if (setMemberValue)
            _group = newGroup;
        if (_group != null && IsActiveToggle)
            _group.RegisterToggle(this);
        if (newGroup != null && newGroup != oldGroup && _isOn && IsActiveToggle)
            newGroup.NotifyToggleOn(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetToggleGroup(_group, false);
        // Re-apply the stored state without an event, so the targets and the group follow it.
        var state = _isOn;
        _isOn = !state;
        Set(state, false);
    }

    protected override void OnDisable()
    {
        SetToggleGroup(null, false);
        base.OnDisable();
    }

    /// <summary>The primary button flips the toggle; the secondary and middle ones (ids -2, -3) do nothing.</summary>
    public void OnPointerClick(PointerData eventData)
    {
        if (eventData.PointerId is -2 or -3)
            return;
        InternalToggle();
    }

    public void OnSubmit(PointerData? eventData) => InternalToggle();

    public void InternalToggle()
    {
        if (!IsActiveToggle || !IsInteractable())
            return;
        Set(!_isOn, true);
        if (_clickSound)
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
    }

    public void Rebuild(int executing)
    {
    }

    public void LayoutComplete()
    {
    }

    public void GraphicUpdateComplete()
    {
    }
}
