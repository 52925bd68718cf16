using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The prompt of the open-card choice with its count-down.</summary>
public class ChoiceOpenCard : Behavior
{
    public TimeBar? timeBar;
    public float mFastTime;
    public bool mFastChanged;

    /// <summary>The seconds counted down by the last <see cref="SetTime"/>.</summary>
    public float countTime { get; private set; }

    /// <summary>The last seconds during which the count-down shows.</summary>
    public float startTime { get; private set; }

    public bool isShowing => Owner.ActiveSelf;

    public void SetTime(float pCountTime, float pStartTime)
    {
        countTime = pCountTime;
        startTime = pStartTime;
        timeBar?.StartTimer(pCountTime, pStartTime, null, _ => { });
    }

    public virtual void Show(bool pHasAnim)
    {
        Owner.SetActive(true);
        Owner.SetAsFirstSibling();
        if (timeBar != null)
            timeBar.timeAmount = 1;
    }

    public virtual void Hide() => Owner.SetActive(false);

    // Hiding the prompt silences its tick at once.
    protected override void OnDisable() => timeBar?.StopTimer();
}
