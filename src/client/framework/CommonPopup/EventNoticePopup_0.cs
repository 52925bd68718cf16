using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The event notice: its PC text on the PC portal edition, its mobile text elsewhere.</summary>
public class EventNoticePopup_0 : Game.Popup.SimpleBasePopup
{
    public EngineObject? TextMOB;
    public EngineObject? TextPC;

    protected override void Awake()
    {
        base.Awake();
        var pc = GLK_Environment_0.isLumoraStorePC;
        FunctionUtil.SetSafeActive(TextMOB, !pc);
        FunctionUtil.SetSafeActive(TextPC, pc);
    }

    public void OBB_OnClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
