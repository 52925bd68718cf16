/*
 * Gives the shared top bar this game's holding keys at start, and on closing plays the button
 * sound before asking for the previous scene.
 */
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using static GLK.pConst;

namespace Zevuz.Client.Game.OutGameTop;

/// <summary>The game's top bar: the answer keys of its holdings.</summary>
public class OutGameTop : OutGameTop_0<OutGameTop>
{
    protected override void Start()
    {
        // Set ahead of base.Start(), so the base's start-up code already finds them.
        curChipMarbleCnt = "marble_cnt";
        curRubyDiaCnt = "ruby_cnt";
        curTicketCnt = "ticket";
        base.Start();
    }

    public override void OBB_GoClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        RVTHandle.ChangeBackScene(true, Move.None);
    }
}
