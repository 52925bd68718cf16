/*
 * Switches the capture camera on or off by scene and, when the player leaves the Channel screen,
 * starts a routine that photographs the last lobby frame. The routine hides the letterbox bars,
 * renders the main camera into a temporary texture, blurs it and puts a copy on sceneBg. The
 * edition is checked only for the capture camera. The copy belongs to this object, which reuses it
 * for later captures and destroys it with itself.
 */
using System.Collections;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.OutGameScene;

/// <summary>
/// On the PC edition: the capture camera of the full-screen out-game scenes, and a blurred picture of
/// the lobby for the next screen's background when the player leaves the lobby for one.
/// </summary>
public class OutGameSceneManager : Behavior
{
    public const int CAPTURE_WIDTH = 1280;
    public const int CAPTURE_HEIGHT = 720;

    public EngineObject? captureCameraRoot;
    public Image? sceneBg;
    public BlurFilter? superBlurer;
    public UiTexture? convetedBgTexture;

    public void OnSceneChanged(string? scene) =>
        GlkUtil.FunctionUtil.SetSafeActive(captureCameraRoot, GLK_Environment_0.isLumoraStorePC && OutGameScaleController.IsSceneForScale(scene));

    public void OnBeforeSceneChanged(pConst.Move prevScene, pConst.Move scene)
    {
        if (prevScene == pConst.Move.Channel && !RVTHandle.IsInGame() && !RVTHandle.IsInGameLoading())
            StartRoutine(TransitSceneEffect());
    }

    public IEnumerator TransitSceneEffect()
    {
        // The capture waits for the end of the frame, and the bars are off only around it, so they
        // stay out of the picture.
        yield return WaitFrameEnd.Instance;
        var screen = ScreenManager.Instance;
        screen?.TurnOffLetterPillarBox();
        CaptureLastChannel();
        screen?.TurnOnLetterPillarBox();
    }

    public void CaptureLastChannel()
    {
        var target = RenderTexture.GetTemporary(CAPTURE_WIDTH, CAPTURE_HEIGHT, 24, RenderTextureFormat.ARGB32);
        target.DiscardContents();
        var camera = SceneCamera.Main;
        // A camera that already renders into a texture is left alone, because setting its target
        // back to null afterwards would take that texture from it.
        if (camera != null && camera.TargetTexture == null)
        {
            camera.TargetTexture = target;
            camera.Render();
            camera.TargetTexture = null;
        }
        superBlurer?.Blur(target);
        // Created on the first capture and overwritten by later ones. The pixels must be read
        // before the temporary texture is released below.
        convetedBgTexture ??= new UiTexture(target.Width, target.Height, "LastChannel");
        target.ReadPixels(convetedBgTexture);
        if (sceneBg != null)
            sceneBg.Sprite = UiSprite.Create(convetedBgTexture, new RectF(0, 0, convetedBgTexture.Width, convetedBgTexture.Height), new Vector2(0.5f, 0.5f));
        RenderTexture.ReleaseTemporary(target);
    }

    protected override void OnDestroy()
    {
        GlkUtil.FunctionUtil.SafeDestroy(convetedBgTexture);
        convetedBgTexture = null;
    }
}
