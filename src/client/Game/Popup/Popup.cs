using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's popup: it grows open with the popup sound and shrinks closed through its manager.</summary>
public class Popup : Popup_0
{
    public static class AnimConst
    {
        public const float POPUP_OPEN_DURATION = 0.25f;
        public const float POPUP_OPEN_START_SCALE = 0.7f;
        public const GLKTween.EaseType POPUP_OPEN_EASE_TYPE = GLKTween.EaseType.easeOutBack;
        public const float POPUP_CLOSE_DURATION = 0.1f;
        public const float POPUP_CLOSE_END_SCALE = 0.9f;
        public const GLKTween.EaseType POPUP_CLOSE_EASE_TYPE = GLKTween.EaseType.linear;
    }

    /// <summary>The first-frame hook: the opening animation and sound.</summary>
    protected override void Start()
    {
        GLKTween.value(Owner,
                new Vector3(AnimConst.POPUP_OPEN_START_SCALE, AnimConst.POPUP_OPEN_START_SCALE, 1),
                Vector3.One,
                AnimConst.POPUP_OPEN_DURATION)
            .SetEase(AnimConst.POPUP_OPEN_EASE_TYPE)
            .SetOnUpdateVector3(PopupAnimation)
            .SetOnComplete(PopupAnimationStartComplete);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
    }

    /// <summary>The closing animation, always from full size; at its end the manager removes the popup.</summary>
    public virtual void PopupCloseFromManager()
    {
        GLKTween.value(Owner,
                Vector3.One,
                new Vector3(AnimConst.POPUP_CLOSE_END_SCALE, AnimConst.POPUP_CLOSE_END_SCALE, 1),
                AnimConst.POPUP_CLOSE_DURATION)
            .SetEase(AnimConst.POPUP_CLOSE_EASE_TYPE)
            .SetOnUpdateVector3(PopupAnimation)
            .SetOnComplete(PopupAnimationComplete);
    }

    public virtual void PopupAnimation(Vector3 scale) => Owner.LocalScale = scale;

    /// <summary>The popup has fully opened; derived popups start waiting work here.</summary>
    public virtual void PopupAnimationStartComplete()
    {
    }

    /// <summary>Has the manager remove and destroy the popup at once.</summary>
    public void PopupAnimationComplete()
    {
        if (popupManager != null && popupManager.IsAlive)
            popupManager.ClosePopupReal(Owner);
        else if (IsAlive)
            Owner.DestroyNow();
    }
}
