using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>Forwards the box animation's end event to its popup.</summary>
public class LotteryRandomPopupAni : Behavior
{
    public LotteryRandomPopup? popup;

    public void OBB_BoxOpenAniEnd() => popup?.OBB_BoxOpenAniEnd();
}
