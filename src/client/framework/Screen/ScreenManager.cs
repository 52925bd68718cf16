/*
 * Computes the camera viewport from the screen size and sends it to the registered callbacks.
 * Update compares the display with the stored size, and a change runs through OnAspectChanged to
 * BroadcastScreenEvent and then to SetLPBGImage for the bars. Ratios are compared as whole
 * hundredths from GetNormalNumber, so 178 stands for 16:9 and 56 for 9:16, and small rounding
 * differences do not produce bars. Listeners live on the single instance, so registering does
 * nothing until it exists.
 */
using GLK;
using Zevuz.Client.Game.Screen;
using Zevuz.Engine;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Screen;

/// <summary>
/// Decides which part of the screen the scene cameras use: letterboxes screens narrower than 16:9,
/// pillarboxes the PC window wider than 16:9, and on phones lets the picture grow up to the maximum
/// landscape ratio. It watches the screen size, tells the registered screens, reports the design
/// canvas width and shows the bar background. One instance, made from its template on first use
/// and kept across scene loads.
/// </summary>
public class ScreenManager : Behavior
{
    public const string PREFAB_NAME_STRING = "ScreenManager";

    private static ScreenManager? _instance;

    public SceneCamera? mobileCamera;
    public SceneCamera? pcCamera;
    public LetterPillarBGController? lpbgController;
    public SceneCamera? nowLPCamera;
    public int screenWidth;
    public int screenHeight;
    public List<screenChangeEvent> ScreenAspectChangeEvent = new();

    static ScreenManager() => EngineHost.RegisterReset(() =>
    {
        _instance = null;
        PortraitSceneSource = null;
    });

    /// <summary>
    /// What the scene router says of the current scene (may it turn to portrait). No scene of this
    /// game does; the router sets this when it exists.
    /// </summary>
    public static Func<bool>? PortraitSceneSource { get; set; }

    /// <summary>The instance; made from the template on first use; none when the template is missing.</summary>
    public static ScreenManager? Instance
    {
        get
        {
            // A destroyed instance counts as none, and a new one is then made.
            if (_instance is { IsAlive: true })
                return _instance;
            _instance = null;
            var obj = EngineHost.Current.Assets.Instantiate(PREFAB_NAME_STRING);
            if (obj == null)
                return null;
            obj.KeepAcrossLoads();
            // Awake may already have claimed _instance during instantiation; this fills it only if
            // it is still empty.
            _instance ??= obj.GetComponent<ScreenManager>();
            return _instance;
        }
    }

    public static bool IsLaunched() => _instance is { IsAlive: true };

    public static void SafeAddListener(screenChangeEvent callback)
    {
        if (!IsLaunched() || callback == null)
            return;
        // Removing first keeps one entry per callback; adding again moves it to the end of the
        // calling order.
        _instance!.ScreenAspectChangeEvent.Remove(callback);
        _instance.ScreenAspectChangeEvent.Add(callback);
    }

    public static void SafeRemoveListener(screenChangeEvent callback)
    {
        if (IsLaunched() && callback != null)
            _instance!.ScreenAspectChangeEvent.Remove(callback);
    }

    /// <summary>x × 100 rounded to the nearest integer, halves to even.</summary>
    public static int GetNormalNumber(float x) => (int)MathF.Round(x * 100f, MidpointRounding.ToEven);

    /// <summary>The viewport for the current screen, in fractions of the screen.</summary>
    public static RectF GetProcessedViewportRect()
    {
        var d = EngineHost.Current.Display;
        return ComputeViewport(d.Width, d.Height, IsPortraitSceneNow());
    }

    public static RectF ComputeViewport(int width, int height, bool portrait)
    {
        var full = new RectF(0, 0, 1, 1);
        // A display without a size gets the full viewport, which also keeps the division below
        // valid.
        if (width <= 0 || height <= 0)
            return full;
        var a = width / (float)height;
        var n = GetNormalNumber(a);
        if (portrait)
        {
            if (n == 56)
                return full;
            if (n > 56)
            {
                // Wider than 9:16, so bars go at the sides: 1080x1440 has a = 0.75, giving w =
                // 0.75 and x = 0.125.
                var w = 0.5625f / a;
                return new RectF((1 - w) / 2, 0, w, 1);
            }
            var p = ScreenResolutionDefaults.GetMaxResolutionPortraitRatio();
            // Between 9:16 and the maximum portrait ratio the picture fills the screen; only a
            // narrower screen gets bars above and below.
            if (n < GetNormalNumber(p))
            {
                var h = a / p;
                return new RectF(0, (1 - h) / 2, 1, h);
            }
            return full;
        }
        if (n == 178)
            return full;
        if (n < 178)
        {
            // Narrower than 16:9: 1024x768 gives h = 0.75 and y = 0.125, so a quarter of the
            // height goes to bars.
            var h = a / 1.7777778f;
            return new RectF(0, (1 - h) / 2, 1, h);
        }
        // This edition allows no growth past 16:9: 2560x1080 gives w = 0.75 and x = 0.125.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            var w = 1.7777778f / a;
            return new RectF((1 - w) / 2, 0, w, 1);
        }
        var r = ScreenResolutionDefaults.GetMaxResolutionLandscapeRatio();
        if (n > GetNormalNumber(r))
        {
            // Past the limit the picture is held at ratio r. If r were 2.0, a screen of ratio 2.5
            // would use 0.8 of its width.
            var w = r / a;
            return new RectF((1 - w) / 2, 0, w, 1);
        }
        return full;
    }

    /// <summary>The width of the design canvas for a screen of that size.</summary>
    public static float ComputeScreenViewWidth(int width, int height, bool portrait)
    {
        // Swapping the sides for portrait lets one calculation serve both; the result is then the
        // design's long side.
        var longSide = portrait ? height : width;
        var shortSide = portrait ? width : height;
        if (shortSide <= 0)
            return 1280;
        var m = GetNormalNumber(longSide / (float)shortSide);
        // Screens at or below 16:9 keep the base width, since the viewport is letterboxed for them
        // rather than the design narrowed.
        if (m <= 178)
            return 1280;
        if (m > GetNormalNumber(ScreenResolutionDefaults.GetMaxResolutionLandscapeRatio()))
            return ScreenResolutionDefaults.GetMaxResolutionWidth();
        // Scales the long side to a short side of 720: 2400x1080 gives 1600 if the limit allows
        // that ratio. The long cast prevents overflow in the product, and the division drops any
        // fraction.
        return (int)((long)longSide * 720 / shortSide);
    }

    public void Launch(string msg)
    {
    }

    public bool IsPortraitScene() => IsPortraitSceneNow();

    public float GetScreenViewWidth() => ComputeScreenViewWidth(Host.Display.Width, Host.Display.Height, IsPortraitScene());

    public void BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG msgType)
    {
        if (ScreenAspectChangeEvent.Count == 0)
            return;
        // Computed once, so each callback in a broadcast gets the same rectangle.
        var rect = GetProcessedViewportRect();
        // A copy is walked because callbacks may register or remove listeners while it runs.
        foreach (var callback in ScreenAspectChangeEvent.ToArray())
            Host.Guard(() => callback(msgType, rect));
    }

    public void UpdateLetterPillarBox() => BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT);

    public void TurnOnLetterPillarBox() => BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG.SET_VIEWPORT_LETTERBOX);

    public void TurnOffLetterPillarBox() => BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG.RESET_VIEWPORT);

    public void SetLPBGImage(string sceneName)
    {
        // A true result also means that lpbgController is set. Otherwise the bars are hidden,
        // which clears those left from an earlier size.
        if (isLPBGImageTarget())
            lpbgController!.ChangeLPBGImage(sceneName, IsPortraitScene());
        else
            lpbgController?.offLetterPillarBox();
    }

    /// <summary>Whether bars are drawn for the current screen.</summary>
    public bool isLPBGImageTarget()
    {
        if (lpbgController == null)
            return false;
        // Not a pure query: on this edition it also switches the bar background's object off.
        if (GLK_Environment_0.isLumoraStorePC)
        {
            if (lpbgController.Owner.ActiveSelf)
                lpbgController.Owner.SetActive(false);
            return false;
        }
        var portrait = IsPortraitScene();
        var d = Host.Display;
        if (d.Width <= 0 || d.Height <= 0)
            return false;
        // In landscape, 1024x768 gives 133, below 178, so bars are drawn. From 178 up to the
        // maximum ratio none are, and above it they are again.
        var n = GetNormalNumber(d.Width / (float)d.Height);
        var c = GetNormalNumber(portrait ? 0.5625f : 1.7777778f);
        if (n == c)
            return false;
        if (n < c)
            return true;
        var limit = portrait ? ScreenResolutionDefaults.GetMaxResolutionPortraitRatio() : ScreenResolutionDefaults.GetMaxResolutionLandscapeRatio();
        return n > GetNormalNumber(limit);
    }

    public void SetLPBGImageBlackTint(bool active)
    {
        // A request made while no bars are due is dropped, not remembered.
        if (isLPBGImageTarget())
            lpbgController!.SetLPBGImageBlackTint(active);
    }

    public void SetLetterBoxCameraActive(bool value)
    {
        if (nowLPCamera != null && nowLPCamera.Owner.ActiveSelf != value)
            nowLPCamera.Owner.SetActive(value);
    }

    public void Init()
    {
        // Zero matches no usable display size, so the next Update sees a change and broadcasts the
        // viewport again. Enabling the manager relies on this.
        screenWidth = 0;
        screenHeight = 0;
    }

    protected override void Awake()
    {
        // The first live instance keeps the role; a further copy does not replace it.
        _instance ??= this;
        nowLPCamera = GLK_Environment_0.isLumoraStorePC ? pcCamera : mobileCamera;
        nowLPCamera?.Owner.SetActive(true);
    }

    protected override void OnEnable() => Init();

    protected override void Update()
    {
        var d = Host.Display;
        if (d.Width != screenWidth || d.Height != screenHeight)
            OnAspectChanged();
    }

    protected override void OnDestroy()
    {
        ScreenAspectChangeEvent.Clear();
        // Only the registered instance clears the field, so destroying another copy leaves the
        // current one in place.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>
    /// The PC portal edition is never portrait, and without a source the scene counts as landscape.
    /// </summary>
    private static bool IsPortraitSceneNow() =>
        !GLK_Environment_0.isLumoraStorePC && PortraitSceneSource?.Invoke() == true;

    private void OnAspectChanged()
    {
        var d = Host.Display;
        // Returns before the size is stored, so Update keeps trying until the display has a real
        // size.
        if (d.Width == 0 || d.Height == 0)
            return;
        // Storing the size is what stops Update from repeating this on the next frame.
        screenWidth = d.Width;
        screenHeight = d.Height;
        BroadcastScreenEvent(SCREEN_CHANGE_EVENT_MSG.UPDATE_VIEWPORT);
        SetLPBGImage(Host.Scenes.Active.Name);
    }
}
