using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Popup;

/// <summary>
/// Pieces the scene and template builders share: objects with or without a rectangle, labels, images,
/// buttons and popup buttons wired to their popup.
/// </summary>
public static class PopupTemplateKit
{
    /// <summary>A bare object under <paramref name="parent"/>: no rectangle, no component.</summary>
    public static EngineObject Child(string name, EngineObject parent, bool active = true)
    {
        var obj = new EngineObject(name, parent);
        if (!active)
            obj.SetActive(false);
        return obj;
    }

    /// <summary>An object with a rectangle of the engine's default size.</summary>
    public static EngineObject Node(string name, EngineObject? parent, bool active = true)
    {
        var obj = new EngineObject(name, parent);
        if (!active)
            obj.SetActive(false);
        obj.AddComponent<UiRect>();
        return obj;
    }

    /// <summary>A text at the engine's default font size on a bare object.</summary>
    public static TextLabel BareLabel(string name, EngineObject parent) => Child(name, parent).AddComponent<TextLabel>();

    /// <summary>A text at the engine's default font size on an object with a default rectangle.</summary>
    public static TextLabel NodeLabel(string name, EngineObject parent, string text = "")
    {
        var label = Node(name, parent).AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    public static EngineObject Panel(string name, EngineObject? parent, float width, float height, bool active = true)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(width, height);
        if (!active)
            obj.SetActive(false);
        return obj;
    }

    public static TextLabel Label(string name, EngineObject parent, string text = "", int fontSize = 24)
    {
        var obj = Panel(name, parent, 0, 0);
        var label = obj.AddComponent<TextLabel>();
        label.FontSize = fontSize;
        label.Text = text;
        return label;
    }

    public static Image Picture(string name, EngineObject parent, UiSprite? sprite = null)
    {
        var obj = Panel(name, parent, 0, 0);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();
        return image;
    }

    /// <summary>An image button of the given size whose click calls <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static EngineObject Press(string name, EngineObject parent, float width, float height, Behavior target, string method)
    {
        var obj = Panel(name, parent, width, height);
        obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
        return obj;
    }

    /// <summary>An image button as <see cref="Press"/> with its text on a child "Label".</summary>
    public static EngineObject LabelledPress(string name, EngineObject parent, float width, float height, Behavior target, string method, string text)
    {
        var obj = Press(name, parent, width, height, target, method);
        Label("Label", obj, text);
        return obj;
    }

    /// <summary>A popup button whose click presses it on <paramref name="popup"/> (the handler gets the button's object).</summary>
    public static PopupButton Button(string name, EngineObject parent, Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type, string text = "")
    {
        var obj = Panel(name, parent, PopupButtonConst.minSizeX, 80);
        var clickable = obj.AddComponent<Button>();
        var button = obj.AddComponent<PopupButton>();
        button.bg = obj.AddComponent<Image>();
        var label = Label("Label", obj, text, 26);
        label.Owner.AddComponent<ZQ7Outline>();
        button.label = label;
        button._buttonType = type;
        clickable.OnClick.AddByName(popup, nameof(Popup_0.OBB_OnClickButton), obj);
        return button;
    }

    /// <summary>A popup button listed on the simple popup under its type.</summary>
    public static PopupButton ListedButton(string name, EngineObject parent, SimpleBasePopup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type, string text = "")
    {
        var button = Button(name, parent, popup, type, text);
        popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = type });
        return button;
    }

    /// <summary>
    /// Registers a form template that the basic frame presents: a title, up to three message lines and
    /// two buttons (the first on the left). The object is named <paramref name="objectName"/>.
    /// </summary>
    public static void RegisterBasicForm(Engine.Resources.AssetStore assets, string path, string objectName, string title, string[] lines,
        ePK_UI_POPUP_BUTTON_TYPE type0, string? label0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label1, bool hasClose)
    {
        assets.RegisterTemplate(path, () =>
        {
            var obj = new EngineObject(objectName);
            var form = obj.AddComponent<PopupFrame.BasicPopupForm>();
            form.title = title;
            form.messageLine_1st = lines.ElementAtOrDefault(0);
            form.messageLine_2nd = lines.ElementAtOrDefault(1);
            form.messageLine_3rd = lines.ElementAtOrDefault(2);
            form.buttonType_0 = type0;
            form.buttonLabel_0 = label0;
            form.buttonType_1 = type1;
            form.buttonLabel_1 = label1;
            form.hasClose = hasClose;
            return obj;
        });
    }

    /// <summary>
    /// The one-button form whose texts come from its caller by position: [0] title, [1] message,
    /// [2] the blue button, [3] and [4] two more lines.
    /// </summary>
    public static void RegisterPositionalOneButton(Engine.Resources.AssetStore assets, string path, string objectName) =>
        RegisterBasicForm(assets, path, objectName, "{0}", ["{1}", "{3}", "{4}"],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{2}", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);

    /// <summary>
    /// The two-button form whose texts come from its caller by position: [0] title, [1] the left button
    /// (of <paramref name="left"/>), [2] the blue button, [3] to [5] three lines.
    /// </summary>
    public static void RegisterPositionalTwoButton(Engine.Resources.AssetStore assets, string path, string objectName,
        ePK_UI_POPUP_BUTTON_TYPE left = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY) =>
        RegisterBasicForm(assets, path, objectName, "{0}", ["{3}", "{4}", "{5}"], left, "{1}", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{2}", true);
}
