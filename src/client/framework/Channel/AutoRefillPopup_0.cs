/*
 * Offers a free refill in the lobby beside three charge-tip buttons. Start runs Init, which hands
 * the widgets and moveList to ChargeTipButtons.Apply and passes SetCloseButton to the popup frame.
 * A later click on a tip reads its route from that same moveList, so Init has to come before
 * clicks are handled.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The lobby's free-refill offer. Its frame's close resumes the auto-popup chain; so do its own
/// buttons whenever neither a refill answer nor a new route goes on from there.
/// </summary>
public class AutoRefillPopup_0 : SimpleBasePopup
{
    public TextLabel? centerMsgLabel;
    public List<Image?> iconList = new();
    public List<TextLabel?> labelList = new();
    public List<EngineObject?> btnList = new();
    public EngineObject? layout;
    public pConst.Move[] moveList = new pConst.Move[3];
    public ChanceInfo cInfo = new();

    protected override void Start()
    {
        base.Start();
        Init();
    }

    public virtual void Init()
    {
        ChargeTipButtons.Apply(cInfo, iconList, labelList, btnList, layout, moveList);
        SetPopup(SetCloseButton);
    }

    /// <summary>The popup's own buttons, told apart by name.</summary>
    public virtual void OBB_OnButtonClick(EngineObject? gObj)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        switch (gObj?.Name)
        {
            case "OkButton":
                OnClickOkButton();
                break;
            case "AdChance":
                // OnClickAdChance is an empty hook for subclasses; whatever an override does, the
                // popup then closes and the chain resumes.
                OnClickAdChance();
                CloseAndResume();
                break;
            case "01" or "02" or "03":
                // The second character of the name picks the entry: "02" gives '2' - '1' = 1. The
                // case labels keep the index within 0 to 2, which fits the array of three.
                var route = moveList[gObj.Name[1] - '1'];
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.AUTOREFILL_TRACKING_CLICK,
                    new List<string> { "m_" + route.ToString().ToLowerInvariant(), "CLICK" });
                RVTHandle.ChangeScene(route, false, null);
                ClosePopup();
                break;
            default:
                CloseAndResume();
                break;
        }
    }

    public virtual void OnClickAdChance()
    {
    }

    /// <summary>With refills left the refill answer goes on; without, the chain does.</summary>
    public virtual void OnClickOkButton()
    {
        // Both conditions are needed: a count of 0, or no lobby instance to send the request, ends
        // in CloseAndResume.
        if (GameData_0.userInfo.freeRefillCount > 0 && ChannelScene.Instance is { } lobby)
        {
            lobby.RequestFreeRefill("instant");
            ClosePopup();
            return;
        }
        CloseAndResume();
    }

    public virtual bool SetCloseButton(int buttonType, Game.Popup.Popup basePopup)
    {
        // Neither argument is looked at, so each close button type resumes the chain alike.
        ChannelScene.Instance?.OnNextAutoChannelPopup();
        return true;
    }

    protected void CloseAndResume()
    {
        // The popup closes first and the chain moves second; with no lobby instance it only
        // closes.
        ClosePopup();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }
}
