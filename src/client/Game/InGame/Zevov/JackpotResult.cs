/*
 * Initialize fills in the amount and the hand's picture, so takeMoney must be set before it runs.
 * Open then fades and moves the window in over 0.4 seconds, and Close plays the way back and
 * deactivates the object.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The jackpot window: the amount taken and the jackpot hand, faded and moved in.</summary>
public class JackpotResult : InGameTweenPopup
{
    public TextLabel? moneyText;
    public Image? jackpotRank;
    public long takeMoney;
    public Vector3 CLOSE_POSITION = new(0, 100, 0);

    public override void Initialize()
    {
        if (moneyText != null)
            moneyText.Text = WinnerResult.MoneyText(takeMoney);
        if (jackpotRank != null)
        {
            jackpotRank.Sprite = UIData.Instance?.GetJackpotRank();
            jackpotRank.SetNativeSize();
        }
    }

    public override void Open()
    {
        base.Open();
        // Placed at the offset and made transparent first, so both tweens have a distance to
        // cover.
        position = CLOSE_POSITION;
        alpha = 0;
        AlphaTo(1, 0.4f, GLKTween.EaseType.easeOutBack);
        MoveTo(0, 0, 0, 0.4f, GLKTween.EaseType.easeOutBack);
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        AlphaTo(0, 0.4f, GLKTween.EaseType.easeInExpo);
        // Deactivation waits for the move's end; earlier, the window would vanish before fading.
        MoveTo(CLOSE_POSITION.X, CLOSE_POSITION.Y, CLOSE_POSITION.Z, 0.4f, GLKTween.EaseType.easeInExpo, () => Owner.SetActive(false));
    }
}
