/*
 * Shows one drink and derives its whole look from the state property: assigning it switches the
 * marks, the name, the outline and the button together. The owning popup fills the row, sets Click
 * and later moves the state; the row itself only reports taps and does not change its own state.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>One row of the drink popup; its state decides the marks, the frame colour and whether it can be tapped.</summary>
public class MyInfoBeverageItem_0<T> : Behavior where T : MyInfoBeverageItem_0<T>
{
    public EngineObject? lockObj;
    public EngineObject? useObj;
    public EngineObject? notUseObj;
    public EngineObject? nameObj;
    public ImageOnline2? imageObj;
    public TextLabel? labelDesc;
    public TextLabel? labelName;
    public Image? outline;
    public Button? button;
    public Rgba defaultColor = Rgba.White;
    public Rgba selectColor = Rgba.White;
    public Action<T>? Click;

    private eUI_BEVERAGE_STATE _state;
    private string _beverageImage = "";

    public int index { get; set; }
    public long id { get; set; }
    public long level { get; set; }

    public string beverageImage
    {
        get => _beverageImage;
        // Null is stored as an empty text, and the load is started on every assignment, even of
        // the same address.
        set
        {
            _beverageImage = value ?? "";
            imageObj?.Load(_beverageImage);
        }
    }

    public string beverageDesc
    {
        set
        {
            if (labelDesc != null)
                labelDesc.Text = value ?? "";
        }
    }

    public string beverageName
    {
        // The label is the only store for the name, so without one a name that was set reads back
        // empty.
        get => labelName?.Text ?? "";
        set
        {
            if (labelName != null)
                labelName.Text = value ?? "";
        }
    }

    public bool buttonEnabled
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button != null)
                button.Interactable = value;
        }
    }

    public eUI_BEVERAGE_STATE state
    {
        get => _state;
        // For DEFAULT_USED, for example, the use mark and the no-drink mark are shown, the name is
        // hidden, the outline keeps defaultColor and the button is off.
        set
        {
            _state = value;
            lockObj?.SetActive(value == eUI_BEVERAGE_STATE.LOCKED);
            useObj?.SetActive(value is eUI_BEVERAGE_STATE.USED or eUI_BEVERAGE_STATE.DEFAULT_USED);
            var noDrink = value is eUI_BEVERAGE_STATE.DEFAULT or eUI_BEVERAGE_STATE.DEFAULT_SELECTED or eUI_BEVERAGE_STATE.DEFAULT_USED;
            notUseObj?.SetActive(noDrink);
            nameObj?.SetActive(!noDrink);
            if (outline != null)
                outline.Color = value is eUI_BEVERAGE_STATE.SELECTED or eUI_BEVERAGE_STATE.DEFAULT_SELECTED ? selectColor : defaultColor;
            // A selected or used row cannot be tapped, so a second tap does not pick it again.
            buttonEnabled = value is eUI_BEVERAGE_STATE.ENABLED or eUI_BEVERAGE_STATE.DEFAULT;
        }
    }

    public void OnClick()
    {
        // Repeats the button's condition, so a click arriving by another way in a locked, used or
        // selected state is ignored too. The cast needs each subclass to name itself as T.
        if (_state is eUI_BEVERAGE_STATE.ENABLED or eUI_BEVERAGE_STATE.DEFAULT)
            Click?.Invoke((T)this);
    }
}
