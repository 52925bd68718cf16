using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The prompt of the open-card choice with its count-down.</summary>
public class ChoiceOpenCard : Behavior
{
    /// <summary>The seconds counted down by the last <see cref="SetTime"/>.</summary>
    public float countTime { get; private set; }

    /// <summary>The last seconds during which the count-down shows.</summary>
    public float startTime { get; private set; }

    public bool isShowing => Owner.ActiveSelf;

    public void SetTime(float pCountTime, float pStartTime)
    {
        countTime = pCountTime;
        startTime = pStartTime;
    }

    public virtual void Show(bool pHasAnim)
    {
        Owner.SetActive(true);
        Owner.SetAsFirstSibling();
    }

    public virtual void Hide() => Owner.SetActive(false);
}
