/*
 * Keeps an on/off state and shows it through an animator trigger. A click goes through OBB_Click,
 * which flips the state and then tells OnChangeToggle; code that calls SetToggleButton sets the
 * state silently.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>An on/off button of the settings tab; its animator shows the state.</summary>
public class SettingToggleButton : Behavior
{
    public Action<bool>? OnChangeToggle;
    public StateAnimator? mAnimator;
    public bool isOn;
    private bool _looked;

    public void OBB_Click()
    {
        SetToggleButton(!isOn);
        OnChangeToggle?.Invoke(isOn);
    }

    public void SetToggleButton(bool on)
    {
        isOn = on;
        // The lookup runs once, even when it finds nothing.
        if (!_looked)
        {
            _looked = true;
            mAnimator ??= Owner.GetComponent<StateAnimator>();
        }
        mAnimator?.SetTrigger(on ? "on" : "off");
    }
}
