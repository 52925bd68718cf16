/*
 * Runs the splash as one routine. Opening starts loading "Intro" with its activation held back,
 * sets the template preparation going beside it, passes through the store's splash and the two
 * images, and then lets the scene activate. Awake comes first: it stores the static instance,
 * keeps the object across loads and applies the graphic settings. HasAlreadyInstance, Current and
 * DestoryInstance all work on that static instance.
 */
using System.Collections;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.GraphicOption;
using Zevuz.Client.Framework.Screen;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Splash;

/// <summary>
/// The first scene: loads "Intro" behind the company logo and the game-rating image, each for
/// <see cref="showTime"/>, and lets it activate only then. The object survives into the intro, which destroys it.
/// </summary>
public class SplashScene_0 : Behavior
{
    public const string IntroSceneName = "Intro";
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Grey = new(0.407f, 0.407f, 0.407f, 1);

    public EngineObject? corporateIdentityObj;
    public EngineObject? gameRatingObj;
    public EngineObject? storeSpecificSplashRoot;
    public float showTime = 2;
    public SceneLoad? sceneStatus;

    protected static SplashScene_0? instance;

    /// <summary>
    /// The static reference would outlive the object it points to, so the reset hook clears it.
    /// </summary>
    static SplashScene_0()
    {
        EngineHost.RegisterReset(() => instance = null);
    }

    protected override void Awake()
    {
        instance = this;
        Owner.KeepAcrossLoads();
        IntialGraphicSetting();
        Host.Display.SleepTimeout = -1;
    }

    /// <summary>
    /// The camera is switched off and on only when InitializeApplier returns true; the screen
    /// launch is requested either way.
    /// </summary>
    public void IntialGraphicSetting()
    {
        if (GraphicOptionApplier_0.InitializeApplier())
            StartRoutine(CameraOffOn());
        ScreenManager.Instance?.Launch("By SplashScene In NORMAL");
    }

    protected override IEnumerator? StartSequence() => Opening();

    private IEnumerator Opening()
    {
        WindowManager_0.InitManager();
        sceneStatus = Host.Scenes.LoadAsync(IntroSceneName);
        // Set before the routine's first yield, so a quick load cannot replace the splash while
        // its images still stand.
        sceneStatus.AllowActivation = false;
        // Started without being yielded, so its frames run beside the images and add nothing to
        // their time.
        StartRoutine(IntroPreparation.PrepareTemplates(Host));
        yield return DisplayStoreSpecificSplash();
        yield return DisplayScene();
        sceneStatus.AllowActivation = true;
    }

    public virtual IEnumerator DisplayStoreSpecificSplash()
    {
        if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO)
            yield return SorimoSplash.Show(storeSpecificSplashRoot, MainCamera);
    }

    public IEnumerator DisplayScene()
    {
        // Overwrites any value set on the field. It is used for both images, so together they
        // stand for at least 2.4 s with GOOGLE_SORIMO and 4 s otherwise.
        showTime = GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO ? 1.2f : 2.0f;
        SetBackground(White);
        corporateIdentityObj?.SetActive(true);
        yield return new WaitSeconds(showTime);

        var firstLoadingProgress = 0.5f;
        // The logo stays past its time until the load reports 0.5; without a load there is nothing
        // to wait for.
        while (sceneStatus != null && sceneStatus.Progress < firstLoadingProgress)
            yield return null;

        SetBackground(Grey);
        corporateIdentityObj?.SetActive(false);
        gameRatingObj?.SetActive(true);
        yield return new WaitSeconds(showTime);
    }

    private static SceneCamera? MainCamera => EngineObject.FindOfType<SceneCamera>();

    private static void SetBackground(Rgba colour)
    {
        if (MainCamera is { } camera)
            camera.BackgroundColor = colour;
    }

    /// <summary>
    /// A destroyed object can still be referenced here, so a null check alone would not do.
    /// </summary>
    public static bool HasAlreadyInstance() => instance is { IsAlive: true };

    public static void DestoryInstance()
    {
        if (instance is { IsAlive: true } live)
            live.Owner.Destroy();
        instance = null;
    }

    /// <summary>The live splash object, or none.</summary>
    public static SplashScene_0? Current => instance is { IsAlive: true } live ? live : null;

    /// <summary>
    /// Keeps the camera disabled through two frame ends. The same camera object is held throughout,
    /// and is enabled again only if it is still alive after the wait.
    /// </summary>
    public static IEnumerator CameraOffOn()
    {
        var camera = MainCamera;
        if (camera == null)
            yield break;
        camera.Enabled = false;
        yield return WaitFrameEnd.Instance;
        yield return WaitFrameEnd.Instance;
        if (camera.IsAlive)
            camera.Enabled = true;
    }
}
