using System.Collections;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// A rolling banner: shows one record of its list and, with more than one, moves on to the next
/// every few seconds through its transition steps.
/// </summary>
public class MobBannerManager : Behavior
{
    public const float ROLLING_WAIT = 3.0f;

    /// <summary>The transition's steps; none moves on at once, without a slide.</summary>
    public List<TweenValue> tweenValues = new();

    /// <summary>The next transition step.</summary>
    public int rollingIndex { get; protected set; }

    public bool isPlaying { get; protected set; }

    public int currentBannerIndex { get; protected set; }

    public virtual int GetListCount() => 0;

    public virtual int NextIndex => currentBannerIndex + 1 < GetListCount() ? currentBannerIndex + 1 : 0;

    /// <summary>The record shown; setting it shows that record.</summary>
    public int CurrentIndex
    {
        get => currentBannerIndex;
        set
        {
            currentBannerIndex = value;
            SetBanner(value);
        }
    }

    public virtual void Clear() => isPlaying = false;

    /// <summary>The record at <paramref name="index"/> is the one shown now.</summary>
    protected virtual void SetBanner(int index)
    {
    }

    public virtual void StartRolling()
    {
        if (GetListCount() == 0)
            return;
        CurrentIndex = 0;
        if (GetListCount() > 1)
            StartAutoRolling();
    }

    public void StartAutoRolling()
    {
        if (isPlaying)
            return;
        rollingIndex = 0;
        StartRoutine(roll());
    }

    private IEnumerator roll()
    {
        isPlaying = true;
        yield return new WaitSeconds(ROLLING_WAIT);
        if (tweenValues.Count == 0)
        {
            isPlaying = false;
            MoveComplete();
            yield break;
        }
        Next();
    }

    /// <summary>Runs the next transition step.</summary>
    public void Next()
    {
        SetContents();
        var step = tweenValues[rollingIndex];
        rollingIndex++;
        GLKTween.value(Owner, step.from, step.to, step.time).SetEase(step.type).SetOnUpdate(Move).SetOnComplete(MoveComplete);
    }

    /// <summary>The start of a transition.</summary>
    protected virtual void SetContents()
    {
    }

    /// <summary>One value of a transition step.</summary>
    protected virtual void Move(float value)
    {
    }

    /// <summary>The end of a transition step: the next record shows, then the next step or the next wait.</summary>
    public virtual void MoveComplete()
    {
        CurrentIndex = NextIndex;
        if (isPlaying && rollingIndex < tweenValues.Count)
        {
            Next();
            return;
        }
        isPlaying = false;
        if (GetListCount() > 1)
            StartAutoRolling();
    }
}
