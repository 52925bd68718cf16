/*
 * Show and Hide only set triggers on the animator. The animator's state hooks, wired in Awake,
 * call OnStateEnter, which clears isShowing and raises onHidden once the hidden state is entered.
 * SafeShow and SafeHide consult that flag first.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Components;

/// <summary>Drives an animator with show and hide triggers and reports when the hidden state is reached.</summary>
public class SpotAnimator : Behavior
{
    public const string STATE_HIDDEN = "Hidden";
    public const string STATE_SHOWING = "Showing";
    public const string TRIGGER_SHOW = "Show";
    public const string TRIGGER_Hide = "Hide";

    public UiEvent onHidden = new();
    public StateAnimator? m_animator;

    /// <summary>
    /// Turns true as soon as Show is called but false only on entering the hidden state, so it is
    /// still true while a hide is playing.
    /// </summary>
    public bool isShowing { get; private set; }

    public void Show()
    {
        isShowing = true;
        m_animator?.SetTrigger(TRIGGER_SHOW);
    }

    public void SafeShow()
    {
        if (!isShowing)
            Show();
    }

    public void Hide() => m_animator?.SetTrigger(TRIGGER_Hide);

    public void SafeHide()
    {
        if (isShowing)
            Hide();
    }

    public void OnStateEnter(string stateName)
    {
        if (stateName != STATE_HIDDEN)
            return;
        isShowing = false;
        onHidden.Invoke();
    }

    public void CreateInstrusiveAsset()
    {
    }

    protected override void Awake()
    {
        isShowing = false;
        m_animator = GetComponent<StateAnimator>();
        if (m_animator == null)
            return;
        // Assigns the callback rather than adding to it, replacing one set earlier.
        foreach (var trigger in m_animator.GetHooks<AnimatorStateEnterTrigger>())
            trigger.onStateEnterCallback = OnStateEnter;
    }
}
