using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The lobby chain's notice that the holdings carried over from the sibling game have arrived.</summary>
public class AssetChangeCompletePopup : Popup.SimpleBasePopup
{
    public const string PATH = "Popup/AssetChangeCompletePopup";

    public TextLabel? goldText;
    public TextLabel? rubyDiaText;
    public EngineObject? mobObj;
    public EngineObject? pcObj;
    public TextLabel? goldTextForPC;

    protected override void Awake()
    {
        base.Awake();
        pcObj?.SetActive(false);
        mobObj?.SetActive(false);
    }

    /// <summary>The PC portal edition shows the gold alone; the phone editions both amounts.</summary>
    public void SetData(string gold, string rubyDia)
    {
        if (GLK_Environment_0.isLumoraStorePC)
        {
            if (goldTextForPC != null)
                goldTextForPC.Text = gold;
            pcObj?.SetActive(true);
            return;
        }
        if (goldText != null)
            goldText.Text = gold;
        if (rubyDiaText != null)
            rubyDiaText.Text = rubyDia;
        mobObj?.SetActive(true);
    }

    public void OBB_OnConfirm()
    {
        ClosePopup();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }
}
