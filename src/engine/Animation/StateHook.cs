namespace Zevuz.Engine.Animation;

/// <summary>
/// Code attached to an animator state, told when the state is entered and left. Each animator gets
/// its own copies of the table's hooks.
/// </summary>
public abstract class StateHook
{
    public virtual void OnStateEnter(StateAnimator animator, string stateName)
    {
    }

    public virtual void OnStateExit(StateAnimator animator, string stateName)
    {
    }

    internal StateHook Copy() => (StateHook)MemberwiseClone();
}
