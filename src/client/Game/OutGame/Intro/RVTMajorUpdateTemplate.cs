/*
 * Builds the object tree of the major-update popup and registers it under a path given by the
 * caller. Build creates the outer panel with the RVTMajorUpdatePopup component, then the body and
 * the update button inside it, and stores the parts in the popup's fields. Neither tween plays by
 * itself; each reports its end to a popup method, which lets the popup run the steps in order.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>
/// The major-update prompt's layout: a body (its picture, the texts, the customer-centre and
/// update-guide links) that fades and grows in, then the update button that pops in and pulses.
/// </summary>
public static class RVTMajorUpdateTemplate
{
    public const float bodyTweenTime = 0.3f;
    public const float buttonTweenTime = 0.2f;
    public const string PulseState = "Pulse";

    public static void Register(AssetStore assets, string path) => assets.RegisterTemplate(path, Build);

    private static EngineObject Build()
    {
        var obj = Panel("MajorUpdate", null, 720, 560);
        // The popup component comes first because the tweens, links and button below all bind
        // their handlers to it.
        var popup = obj.AddComponent<RVTMajorUpdatePopup>();

        var body = Panel("Root", obj, 720, 560);
        // Matches the tween's starting alpha, so the body does not flash at full opacity before
        // the tween begins. If the tween is never played, the whole body stays invisible.
        body.AddComponent<CanvasGroup>().Alpha = 0;
        popup.root = body;
        var bodyTween = body.AddComponent<GLKTweener>();
        bodyTween.autoPlay = false;
        // The two flags run together and share one time and one easing: alpha goes from 0 to 1
        // while the scale goes from 0.8 to 1.
        bodyTween.tweenType = GLKTween.TweenType.ALPHA | GLKTween.TweenType.SCALE;
        bodyTween.mFromAlpha = 0;
        bodyTween.mToAlpha = 1;
        bodyTween.mFromScale = new Vector3(0.8f, 0.8f, 1);
        bodyTween.mToScale = Vector3.One;
        bodyTween.time = bodyTweenTime;
        bodyTween.easeType = GLKTween.EaseType.easeOutBack;
        // The handler is bound by its method name; nameof makes a rename break the build instead
        // of the binding.
        bodyTween.tweenComplete.AddByName(popup, nameof(RVTMajorUpdatePopup_0.OBB_OnCompletePopupTween));
        popup.popupTweener = bodyTween;

        var picture = Panel("PopupImage", body, 0, 0);
        picture.AddComponent<Image>();
        popup.nimsImageDownloader = picture.AddComponent<ImageOnline2>();
        Label("Title", body, "업데이트 안내", 30);
        Label("Message", body, "새로운 버전이 출시되었습니다.\n업데이트 후 이용해 주세요.");
        popup.customerCenterButtonCollider = Link(body, popup, "CustomerCenterButton", "고객센터", nameof(RVTMajorUpdatePopup_0.OBB_OnClickCustomerCenterButton));
        popup.updateGuideButtonCollider = Link(body, popup, "UpdateGuideButton", "업데이트 안내", nameof(RVTMajorUpdatePopup_0.OBB_OnClickUpdateGuideButton));

        var update = Panel("UpdateButton", body, 320, 90);
        update.AddComponent<Image>();
        Label("Label", update, "업데이트", 28);
        var updateButton = update.AddComponent<Button>();
        updateButton.OnClick.AddByName(popup, nameof(RVTMajorUpdatePopup_0.OBB_OnClickUpdateButton));
        popup.updateButtonCollider = updateButton;
        var buttonTween = update.AddComponent<GLKTweener>();
        buttonTween.autoPlay = false;
        buttonTween.tweenType = GLKTween.TweenType.SCALE;
        buttonTween.mFromScale = Vector3.Zero;
        buttonTween.mToScale = Vector3.One;
        buttonTween.time = buttonTweenTime;
        buttonTween.easeType = GLKTween.EaseType.easeOutBack;
        buttonTween.tweenComplete.AddByName(popup, nameof(RVTMajorUpdatePopup_0.OBB_OnCompleteButtonTween));
        popup.updateButtonTweener = buttonTween;
        var animator = update.AddComponent<StateAnimator>();
        popup.updateButtonAnimator = animator;
        // The button stays hidden until it is activated through the popup's fields. It is a child
        // of the body, so the body's fade and scale apply to it as well.
        update.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Makes one 200 by 50 text link inside the body. The handler is the name of a method on the
    /// popup, so pass it with nameof; the returned button is what the popup keeps in its field.
    /// </summary>
    private static Button Link(EngineObject parent, RVTMajorUpdatePopup popup, string name, string text, string handler)
    {
        var obj = Panel(name, parent, 200, 50);
        Label("Label", obj, text, 22);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(popup, handler);
        return button;
    }
}
