/*
 * Holds the list of member toggles and turns the others off through their Set method when one
 * reports itself on. A toggle registers while it is active and enabled, and must be registered
 * before it calls NotifyToggleOn. It must also store its own on state first: a toggle going off
 * asks AnyTogglesOn, and goes back on if it finds none and switching off is not allowed.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Toggle;

/// <summary>Ties toggles together: one on turns the others off.</summary>
public class VXUIToggleGroup : Behavior
{
    public bool _allowSwitchOff;
    public List<VXUIToggle> _toggles = new();

    public bool allowSwitchOff
    {
        get => _allowSwitchOff;
        set => _allowSwitchOff = value;
    }

    public void RegisterToggle(VXUIToggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    public void UnregisterToggle(VXUIToggle toggle) => _toggles.Remove(toggle);

    /// <exception cref="ArgumentException">The toggle is absent or not a member.</exception>
    public void NotifyToggleOn(VXUIToggle? toggle)
    {
        if (toggle == null || !_toggles.Contains(toggle))
            throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "VXUIToggle {0} is not part of VXUIToggleGroup {1}", toggle, this));
        // A copy is walked because Set raises value callbacks, which may change the membership.
        foreach (var other in _toggles.ToList())
            if (other != toggle)
                other.Set(false, true);
    }

    public bool AnyTogglesOn() => _toggles.Any(t => t.isOn);

    public List<VXUIToggle> ActiveToggles() => _toggles.Where(t => t.isOn).ToList();

    public void SetAllTogglesOff()
    {
        var old = _allowSwitchOff;
        // Without this, the last toggle to go off would find no other on and turn itself back on.
        _allowSwitchOff = true;
        foreach (var toggle in _toggles.ToList())
            toggle.Set(false, true);
        _allowSwitchOff = old;
    }
}
