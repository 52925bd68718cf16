/*
 * Checks a toggle and its group: clicking, submitting, joining, and the rule that one member stays
 * on unless the group allows otherwise. Make builds an inactive toggle, sets its starting state
 * directly and then activates it, which is when it joins its group. The toggles of a test write
 * their change events to one log, so the tests can check both what was raised and the order
 * between members.
 */
using Zevuz.Client.Framework.Toggle;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Toggle;

[Collection(StaticStateCollection.Name)]
public class VXUIToggleTests : ClientTest
{
    /// <summary>
    /// Entries have the form "name:value", in the order raised across the toggles a test makes.
    /// </summary>
    private readonly List<string> _events = new();

    /// <summary>
    /// The state and group are written to the fields while the object is inactive, so no change
    /// event comes from the setup. The listener is attached before activation, so an event raised
    /// by enabling would be logged.
    /// </summary>
    private VXUIToggle Make(string name, bool on, VXUIToggleGroup? group = null)
    {
        var obj = new EngineObject(name);
        obj.SetActive(false);
        var toggle = obj.AddComponent<VXUIToggle>();
        toggle._isOn = on;
        toggle._group = group;
        toggle._targetObjectOn = new EngineObject("On", obj);
        toggle._targetObjectOff = new EngineObject("Off", obj);
        toggle.onValueChagned.AddListener(v => _events.Add($"{name}:{v}"));
        obj.SetActive(true);
        return toggle;
    }

    /// <summary>
    /// By default the group refuses to let its last active toggle go off.
    /// </summary>
    private static VXUIToggleGroup Group(bool allowSwitchOff = false)
    {
        var group = new EngineObject("Group").AddComponent<VXUIToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        return group;
    }

    /// <summary>
    /// Pointer -1 is the one that switches a toggle. Another test passes -2 to show that it is
    /// ignored.
    /// </summary>
    private static void Click(VXUIToggle toggle, int pointer = -1) => toggle.OnPointerClick(new PointerData(pointer));

    [Fact]
    public void Enabling_applies_the_state_and_joins_the_group_without_events()
    {
        var group = Group();
        var a = Make("a", true, group);
        var b = Make("b", false, group);

        Assert.Equal([a, b], group._toggles);
        Assert.True(a._targetObjectOn!.ActiveSelf);
        Assert.False(a._targetObjectOff!.ActiveSelf);
        Assert.True(b._targetObjectOff!.ActiveSelf);
        Assert.Empty(_events);
    }

    [Fact]
    public void The_last_toggle_on_refuses_to_switch_off_and_reports_true()
    {
        var group = Group();
        var a = Make("a", true, group);
        Make("b", false, group);

        Click(a);

        Assert.True(a.isOn);
        Assert.True(a._targetObjectOn!.ActiveSelf);
        // The toggle stays on, yet the refused click still raises one event carrying the unchanged
        // value, so listeners can restore what they show.
        Assert.Equal(["a:True"], _events);
    }

    [Fact]
    public void Switching_on_another_member_turns_the_first_off_before_reporting_itself()
    {
        var group = Group();
        var a = Make("a", true, group);
        var b = Make("b", false, group);

        Click(b);

        Assert.False(a.isOn);
        Assert.True(b.isOn);
        // The member being replaced reports first, so when listeners hear that "b" is on, "a" is
        // already off.
        Assert.Equal(["a:False", "b:True"], _events);
        Assert.Equal([b], group.ActiveToggles());
    }

    [Fact]
    public void Set_without_callback_changes_only_the_state_and_same_value_does_nothing()
    {
        var a = Make("a", true);

        a.Set(true, false);
        // Asking for the callback makes no difference when the value is already the same.
        a.Set(true, true);
        Assert.Empty(_events);

        a.Set(false, false);
        Assert.False(a.isOn);
        Assert.True(a._targetObjectOff!.ActiveSelf);
        Assert.Empty(_events);
    }

    [Fact]
    public void All_off_passes_the_groups_guard_once_and_restores_it()
    {
        var group = Group();
        var a = Make("a", true, group);
        var b = Make("b", false, group);
        b.Set(true, false); // a goes off through the group
        _events.Clear();

        // This must switch off the last active member although the group does not allow it, so the
        // guard is lifted for the call and put back afterwards.
        group.SetAllTogglesOff();

        Assert.False(a.isOn || b.isOn);
        // Only "b" was still on. "a" was already off, so it raises nothing.
        Assert.Equal(["b:False"], _events);
        Assert.False(group.allowSwitchOff);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void Disabling_and_enabling_keeps_the_state_and_raises_nothing()
    {
        var group = Group();
        var a = Make("a", true, group);

        a.Owner.SetActive(false);
        Assert.Empty(group._toggles);
        // A disabled toggle leaves the group's list but keeps its reference to the group, which is
        // how it can rejoin when enabled again.
        Assert.Same(group, a.group);
        a.Owner.SetActive(true);

        Assert.True(a.isOn);
        Assert.Equal([a], group._toggles);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_non_interactable_toggle_ignores_clicks_and_submits_and_other_buttons_do_nothing()
    {
        var a = Make("a", false);
        a._clickSound = true;
        a.Interactable = false;

        Click(a);
        // Submit works without event data, so null is enough here and in the successful call
        // below.
        a.OnSubmit(null);
        Assert.False(a.isOn);

        a.Interactable = true;
        Click(a, pointer: -2);
        Assert.False(a.isOn);
        a.OnSubmit(null);
        Assert.True(a.isOn);
        // Only the last submit took effect. The ignored clicks and submit must leave no events
        // behind.
        Assert.Equal(["a:True"], _events);
    }

    [Fact]
    public void Joining_a_group_while_on_turns_the_others_off_and_a_stranger_is_refused()
    {
        var group = Group();
        var a = Make("a", true, group);
        var b = Make("b", true);

        // Joining while on counts as switching on: the newcomer wins and the member that was on
        // goes off.
        b.SetToggleGroup(group, true);

        Assert.Same(group, b.group);
        Assert.False(a.isOn);
        Assert.True(b.isOn);
        var stranger = Make("c", true);
        // The stranger is on but never joined this group, so the group rejects its notice instead
        // of switching its members off.
        var error = Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(stranger));
        // Only the fixed parts of the message are compared, leaving out the text that describes
        // the toggle and the group.
        Assert.StartsWith("VXUIToggle ", error.Message, StringComparison.Ordinal);
        Assert.Contains(" is not part of VXUIToggleGroup ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_group_that_allows_switching_off_lets_the_last_one_go()
    {
        var group = Group(allowSwitchOff: true);
        var a = Make("a", true, group);

        // The same click that the default group refuses goes through here, and the event reports
        // the new value False.
        Click(a);

        Assert.False(a.isOn);
        Assert.Equal(["a:False"], _events);
    }
}
