/*
 * Keeps a list of toggles and switches the others off when one comes on. Toggle registers itself,
 * reports turning on through NotifyToggleOn, and consults AllowSwitchOff and ActiveToggles before
 * going off, so the bulk changes here lift that flag while they run.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : Behavior
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);

    /// <summary>
    /// Returns a copy, so callers can add or remove toggles while going through it.
    /// </summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn).ToList();

    public Toggle? GetFirstActiveToggle() => _toggles.FirstOrDefault(t => t.IsOn);

    /// <summary>Switches every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool notify = true)
    {
        // Works on a copy because change handlers may alter the list, which would break the
        // enumeration.
        foreach (var other in _toggles.ToArray())
        {
            if (other == toggle || !other.IsOn)
                continue;
            var keep = AllowSwitchOff;
            // A toggle refuses to go off as the last one on unless this is set; the finally block
            // restores it even if a handler throws.
            AllowSwitchOff = true;
            try
            {
                if (notify)
                    other.IsOn = false;
                else
                    other.SetIsOnWithoutNotify(false);
            }
            finally
            {
                AllowSwitchOff = keep;
            }
        }
    }

    public void SetAllTogglesOff(bool notify = true)
    {
        var keep = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var t in _toggles.ToArray())
                if (notify)
                    t.IsOn = false;
                else
                    t.SetIsOnWithoutNotify(false);
        }
        finally
        {
            AllowSwitchOff = keep;
        }
    }

    internal bool IsMember(Toggle t) => _toggles.Contains(t);

    internal void Register(Toggle t)
    {
        // Toggle registers both when its group is set and when it is enabled, so repeats must not
        // add it twice.
        if (!_toggles.Contains(t))
            _toggles.Add(t);
    }

    internal void Unregister(Toggle t) => _toggles.Remove(t);
}
