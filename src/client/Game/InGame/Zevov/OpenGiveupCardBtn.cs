using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The own seat's button that answers the server's question whether to show the give-up hand;
/// the hand itself opens when the server returns it.
/// </summary>
public class OpenGiveupCardBtn : Behavior
{
    public EngineObject? MobOnButton;
    public EngineObject? MobOffButton;
    public EngineObject? PcOnButton;
    public EngineObject? PcOffButton;
    public EngineObject? OnButton;
    public EngineObject? OffButton;

    protected override void Start()
    {
        var pc = GLK_Environment_0.isLumoraStorePC;
        OnButton = pc ? PcOnButton : MobOnButton;
        OffButton = pc ? PcOffButton : MobOffButton;
    }

    public void ShowButton(bool bShow, bool bDeactive)
    {
        OnButton?.SetActive(bShow && !bDeactive);
        OffButton?.SetActive(!bShow && !bDeactive);
    }

    public void OnClickOpenGiveupCardBtn()
    {
        if (OnButton is not { ActiveSelf: true })
            return;
        var me = InGameShared.Instance.GetPlayerBySeat(Definition.DISPLAY_SEAT.Center);
        if (me != null && me.GetGSN() != Definition.NULL_GSN)
            InGameShared.Instance.roomScene?.sendMsg.SendAnsOpenRank(me.GetGSN());
        OnButton.SetActive(false);
        OffButton?.SetActive(true);
    }
}
