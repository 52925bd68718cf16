using Zevuz.Client.Framework.Components;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Profile;

/// <summary>The effect on an effect template's root: its record, its animator and its frame animation's moods.</summary>
public class GenericProfileEffect : Behavior, IProfileEffect
{
    public const string NORMAL = "Normal";
    public const string HI = "Hi";
    public const string FEVER = "Fever";

    public ProfileInfoAsset? m_common;
    public StateAnimator? m_animator;
    public GenericProfileFrameEffect m_frameEffect = new();
    public ProfileEffectState m_state = ProfileEffectState.None;

    protected override void Awake()
    {
        if (m_animator == null)
            return;
        foreach (var hook in m_animator.GetHooks<AnimatorStateEnterTrigger>())
            hook.onStateEnterCallback = OnStateEnter;
    }

    // Without an animator the normal mood starts on the first frame, once the widget has given the
    // instance its size: a frame loop entered before that would have no pictures to play.
    protected override void Start()
    {
        if (m_animator == null)
            OnStateEnter(NORMAL);
    }

    public void Initialize(ProfileEffectScale scale) => m_frameEffect.Initialize(scale);

    public void FireNormal() => Fire(NORMAL, HI, FEVER);

    public void FireHi() => Fire(HI, NORMAL, FEVER);

    public void FireFever() => Fire(FEVER, NORMAL, HI);

    private void Fire(string mood, string other1, string other2)
    {
        if (m_animator == null)
        {
            OnStateEnter(mood);
            return;
        }
        m_animator.ResetTrigger(other1);
        m_animator.ResetTrigger(other2);
        m_animator.SetTrigger(mood);
    }

    public ProfileEffectState GetEffectState() => m_state;

    public ProfileInfoAsset GetProfileInfoAsset() => m_common ?? ProfileInfoAsset.@default;

    public void SetState(ProfileEffectState state) => m_state = state;

    /// <summary>Entering a mood: the frame animation restarts only when leaving or entering fever.</summary>
    public void OnStateEnter(string? key)
    {
        var prev = m_state;
        switch (key)
        {
            case NORMAL:
                m_frameEffect.FireNormal(prev);
                m_state = ProfileEffectState.Normal;
                break;
            case HI:
                m_frameEffect.FireHi(prev);
                m_state = ProfileEffectState.Hi;
                break;
            case FEVER:
                m_frameEffect.FireFever(prev);
                m_state = ProfileEffectState.Fever;
                break;
        }
    }

    public void TestNormal() => FireNormal();

    public void TestHi() => FireHi();

    public void TestFever() => FireFever();
}
