using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Sits on the rank list's scroll view and hands its drag start and end to the navigator.</summary>
public sealed class RankNaviScrollEvents : Behavior, IBeginDragHandler, IEndDragHandler
{
    public RankNavigation? navigation;

    public void OnBeginDrag(PointerData data) => navigation?.OnBeginDrag();

    public void OnEndDrag(PointerData data) => navigation?.OnEndDrag();
}
