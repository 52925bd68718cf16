using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Moves its scroll views left or right by a fixed fraction per press.</summary>
public class ScrollRectButton : Behavior
{
    public float dragValue = 0.25f;
    public List<ScrollView> scrollRects = new();

    public void OnLeftClick() => move(-dragValue);

    public void OnRightClick() => move(dragValue);

    private void move(float by)
    {
        foreach (var view in scrollRects.Where(v => v != null))
            view.HorizontalNormalizedPosition += by;
    }
}
