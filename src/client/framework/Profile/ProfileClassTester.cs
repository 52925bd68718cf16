/*
 * Fires the animator trigger for m_userClass once at Start and again in Update whenever the number
 * differs from the last one applied.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Profile;

/// <summary>An editor aid: plays the class animation of the class set by hand.</summary>
public class ProfileClassTester : Behavior
{
    public int m_userClass;
    public int m_userClassOld;
    public StateAnimator? m_animator;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (m_userClass != m_userClassOld)
            Apply();
    }

    private void Apply()
    {
        var trigger = m_userClass switch
        {
            0 => "None",
            1 => "Silver",
            2 => "Gold",
            3 => "Royal",
            _ => null,
        };
        if (trigger != null)
            m_animator?.SetTrigger(trigger);
        // Stored even for a number without a trigger, such as 7; otherwise Update would call Apply
        // each frame.
        m_userClassOld = m_userClass;
    }
}
