/*
 * Supplies popup templates that tests open by path. Register must run before a path is used; it
 * gives the host a builder for each one, and the builders assemble a bare object with a rectangle
 * and one popup component. The simple popup also gets two buttons, whose types are held in its
 * ButtonList.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

/// <summary>Small popup templates for the tests: a plain popup and a simple popup with typed buttons.</summary>
public static class TestPopups
{
    public const string Plain = "Test/Plain";
    public const string Stubborn = "Test/Stubborn";
    public const string Simple = "Test/Simple";

    public static void Register(EngineHost host)
    {
        // Passes builders and not finished objects, so an object tree is made only when a builder
        // is called.
        host.Assets.RegisterTemplate(Plain, () => Build<Popup>("Plain"));
        host.Assets.RegisterTemplate(Stubborn, () => Build<StubbornPopup>("Stubborn"));
        host.Assets.RegisterTemplate(Simple, BuildSimple);
    }

    private static EngineObject Build<T>(string name) where T : Popup
    {
        var obj = new EngineObject(name);
        obj.AddComponent<UiRect>();
        obj.AddComponent<T>();
        return obj;
    }

    private static EngineObject BuildSimple()
    {
        var obj = new EngineObject("Simple");
        obj.AddComponent<UiRect>();
        // The popup component comes before the buttons, because they take it as an argument.
        var popup = obj.AddComponent<SimpleBasePopup>();
        // The button itself is made with NONE; the colour type stands only in the list entry, so a
        // lookup by type has to go through ButtonList.
        popup.ButtonList.Add(new SimplePopupButton { button = PopupTemplateKit.Button("Blue", obj, popup, ePK_UI_POPUP_BUTTON_TYPE.NONE), buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        popup.ButtonList.Add(new SimplePopupButton { button = PopupTemplateKit.Button("Gray", obj, popup, ePK_UI_POPUP_BUTTON_TYPE.NONE), buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY });
        return obj;
    }

    /// <summary>A popup that makes the back key do nothing.</summary>
    public sealed class StubbornPopup : Popup
    {
        public int BackKeys;

        /// <summary>
        /// Does not call the base method, so the popup stays open and the count is the only effect.
        /// </summary>
        public override void OnClickBackKey() => BackKeys++;
    }
}
