using Zevuz.Engine.Animation;

namespace Zevuz.Client.Framework.Components;

/// <summary>A state hook that reports its key when the animator enters its state.</summary>
public class AnimatorStateEnterTrigger : StateHook
{
    public string m_key = "";
    public Action<string>? onStateEnterCallback;

    public override void OnStateEnter(StateAnimator animator, string stateName) => onStateEnterCallback?.Invoke(m_key);
}
