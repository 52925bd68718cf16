namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The jackpot window: the amount taken, faded and moved in.</summary>
public class JackpotResult : InGameTweenPopup
{
    public long takeMoney;

    public override void Open()
    {
        base.Open();
        alpha = 0;
        position = new System.Numerics.Vector3(0, -20, 0);
        AlphaTo(1, 0.4f, Framework.Tween.GLKTween.EaseType.easeOutExpo);
        MoveTo(0, 0, 0, 0.4f, Framework.Tween.GLKTween.EaseType.easeOutExpo);
    }
}
