/*
 * Places and toggles the images that fill the bars around the picture. Start works out the base
 * distances from the centre, and SetLPBGImage puts a sprite outward from whichever distance its
 * caller passes. ChangeLPBGImage does nothing at this level and is the hook for a subclass to
 * choose images, while resetObjActive hides both bar groups.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>The bar background behind the scene: letterbox bars above and below, or pillar bars at the sides, and a black cover.</summary>
public class LetterPillarBGController_0 : Behavior
{
    public static readonly Vector2 LANDSCAPE_REFERENCE_RESOLUTION = new(1280, 720);
    public static readonly Vector2 PORTRAIT_REFERENCE_RESOLUTION = new(720, 1280);

    /// <summary>
    /// Half the maximum design height and, below, half the maximum design width; both are zero
    /// until Start has run.
    /// </summary>
    public float LETTERBOX_POSITION;
    public float PILLARBOX_POSITION;
    public UiCanvasScaler? canvasScaler;
    public EngineObject? blackBGFilter;
    public EngineObject? letterBoxObj;
    public Image? letterBoxTop;
    public Image? letterBoxBottom;
    public EngineObject? pillarBoxObj;
    public Image? pillarBoxLeft;
    public Image? pillarBoxRight;

    public virtual void ChangeLPBGImage(string sceneName, bool isPortrait)
    {
    }

    public void resetObjActive()
    {
        FunctionActive(letterBoxObj, false);
        FunctionActive(pillarBoxObj, false);
    }

    public virtual void offLetterPillarBox() => resetObjActive();

    /// <summary>Shows the sprite at its texture size with its inner edge at the design canvas's edge.</summary>
    public void SetLPBGImage(bool isPillarBox, Image? targetImage, UiSprite? targetSprite, float targetBasePosition, bool isMinusPosition)
    {
        if (targetImage == null)
            return;
        targetImage.Sprite = targetSprite;
        // A null sprite clears the image but leaves its size and position untouched.
        if (targetSprite == null)
            return;
        var size = targetSprite.TextureRect.Size;
        targetImage.Rect.SizeDelta = size;
        var sign = isMinusPosition ? -1f : 1f;
        // The position is that of the sprite's centre if its pivot is centred. A pillar sprite 200
        // wide with base 640 sits at 740, so its inner edge is at 640; isMinusPosition mirrors it
        // to -740.
        targetImage.Owner.LocalPosition = isPillarBox
            ? new Vector3(sign * (size.X / 2 + targetBasePosition), 0, 0)
            : new Vector3(0, sign * (size.Y / 2 + targetBasePosition), 0);
    }

    public void SetLPBGImageBlackTint(bool active) => FunctionActive(blackBGFilter, active);

    public bool IsHigherAspect(bool isPortrait)
    {
        var ratio = ScreenRatio();
        // Higher means more elongated than the design: narrower than 9:16 in portrait, wider than
        // 16:9 in landscape.
        return isPortrait ? ratio < 0.5625f : ratio > 1.7777778f;
    }

    protected override void Start()
    {
        LETTERBOX_POSITION = ScreenResolutionDefaults.GetMaxResolutionHeight() * 0.5f;
        PILLARBOX_POSITION = ScreenResolutionDefaults.GetMaxResolutionWidth() * 0.5f;
    }

    protected float ScreenRatio()
    {
        var d = Host.Display;
        return d.Height == 0 ? 0 : d.Width / (float)d.Height;
    }

    private static void FunctionActive(EngineObject? obj, bool active)
    {
        // Tolerates unset and destroyed objects, and skips SetActive when the state already
        // matches.
        if (obj != null && obj.IsAlive && obj.ActiveSelf != active)
            obj.SetActive(active);
    }
}
