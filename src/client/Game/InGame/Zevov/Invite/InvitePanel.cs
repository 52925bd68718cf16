using GLK;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The panel of friends to invite; it slides in from the side, and the seats' invite buttons wait until it has slid out.</summary>
public class InvitePanel : InGameTweenPopup
{
    public InGamePopupAnimParam.MoveXRegardingAspctRatio animParam = new();
    public float animTime = 0.2f;

    public override void Open()
    {
        base.Open();
        if (container?.GetComponent<UiRect>() is { } rect)
            animParam.Show(rect, animTime);
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        if (container?.GetComponent<UiRect>() is { } rect)
            animParam.Close(rect, animTime).SetOnComplete(OnCloseComplete);
        else
            OnCloseComplete();
    }

    public void OnCloseComplete()
    {
        UserInfoLayer.Instance?.SetInviteEnable(true);
        Owner.SetActive(false);
    }

    public bool IsActive() => Owner.ActiveSelf;
}
