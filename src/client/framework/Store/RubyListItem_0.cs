/*
 * Holds one goods row and passes its click on to the charge popup. Awake hooks the button to
 * OnClickPurchase, and clicks do nothing until a popup has been set, for example through
 * purchaseTarget.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>One goods row of the ruby-dia charge popup.</summary>
public class RubyListItem_0 : Behavior
{
    public PopupButton? purchaseButton;
    public RawImage? imageObj;
    public RubyChargePopup? popup;
    private int _index;
    private string _image = "";

    protected override void Awake() => purchaseButton?.Owner.GetComponent<Button>()?.OnClick.AddListener(OnClickPurchase);

    public string price
    {
        set
        {
            // Without a button the text is dropped; with a button but no label, only the colour
            // type is set.
            if (purchaseButton == null)
                return;
            purchaseButton.buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE;
            if (purchaseButton.label != null)
                purchaseButton.label.Text = value;
        }
    }

    /// <summary>The row's picture address, loaded by the image component when it has one.</summary>
    public string rubyDiaImage
    {
        get => _image;
        // Null is stored as "", so the getter never returns null.
        set => _image = value ?? "";
    }

    public RubyChargePopup? purchaseTarget
    {
        set => popup = value;
    }

    public int index
    {
        get => _index;
        set => _index = value;
    }

    public void OnClickPurchase()
    {
        // The cast needs the object to be a RubyListItem; any other instance of this class would
        // throw here.
        if (popup != null)
            popup.OBB_OnPurchase((RubyListItem)this);
    }
}
