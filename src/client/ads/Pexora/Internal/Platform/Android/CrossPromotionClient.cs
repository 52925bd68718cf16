/*
 * Drives the native cross-promotion object and turns its listener calls into C# events. The
 * constructor fetches the object and registers this proxy as its listener; operations go out
 * through the object, and the native side answers through the lower-case on methods. Each of those
 * posts to MainThreadQueue, so handlers run on the main thread when the queue next drains, in
 * posting order. Posted events wait until the queue's component exists, which Core.Initialize sees
 * to.
 */
using Pexora.Internal.Interface;
using Pexora.Model.Cross;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The cross-promotion object on Android; the game builds none.</summary>
public sealed class CrossPromotionClient : JavaProxy, ICrossPromotionClient
{
    public const string ListenerInterface = "com.vdt.pexora.cp.CrossPromotionListener";

    /// <summary>
    /// Null when the SDK hands out no object. Each operation then does nothing, with no log line
    /// and no event, and the current activity is not even looked up, since ?. skips the arguments
    /// as well.
    /// </summary>
    private readonly JavaObject? crossPromotion;

    public CrossPromotionClient() : base(ListenerInterface)
    {
        crossPromotion = AndroidPlatform.Java.Class(AndroidPlatform.CrossClass).CallStatic<JavaObject?>("getCrossPromotionInstance");
        crossPromotion?.Call("setCrossPromotionListener", this);
    }

    public event EventHandler<BannerResult>? OnOpened;
    public event EventHandler<BannerCloseResult>? OnClosed;
    public event EventHandler<BannerFailure>? OnFailedToShow;
    public event EventHandler<BannerResult>? OnLeftApplication;
    public event EventHandler<EventArgs>? OnInitializationSucceeded;
    public event EventHandler<InitializationFailure>? OnInitializationFailed;

    public void Initialize() => crossPromotion?.Call("initialize", AndroidPlatform.CurrentActivity());

    public void SetTrackingInfo(string userId) => crossPromotion?.Call("setTrackingInfo", userId);

    public void ShowMoreGames() => crossPromotion?.Call("showMoreGames", AndroidPlatform.CurrentActivity());

    public void ShowFullScreenPopup() => crossPromotion?.Call("showFullScreenPopup", AndroidPlatform.CurrentActivity());

    public void ShowEndingPopup() => crossPromotion?.Call("showEndingPopup", AndroidPlatform.CurrentActivity());

    /// <summary>
    /// Posted without checking for handlers first, unlike AdEventRelay. The event is read when the
    /// action runs, so a handler attached before the drain is still called.
    /// </summary>
    public void onOpened(int bannerType) => Post(() => OnOpened?.Invoke(this, new BannerResult(bannerType)));

    public void onClosed(int bannerType, int flag) => Post(() => OnClosed?.Invoke(this, new BannerCloseResult(bannerType, flag)));

    public void onLeftApplication(int bannerType) => Post(() => OnLeftApplication?.Invoke(this, new BannerResult(bannerType)));

    /// <summary>
    /// The error is converted inside the posted action, on the main thread and only if a handler is
    /// attached; until then the action holds on to the Java object.
    /// </summary>
    public void onFailedToShow(int bannerType, JavaObject? error) =>
        Post(() => OnFailedToShow?.Invoke(this, new BannerFailure(bannerType, Utils.ConvertToPexoraError(error))));

    public void onInitializationSucceeded() => Post(() => OnInitializationSucceeded?.Invoke(this, EventArgs.Empty));

    public void onInitializationFailed(JavaObject? error) =>
        Post(() => OnInitializationFailed?.Invoke(this, new InitializationFailure(Utils.ConvertToPexoraError(error))));

    private static void Post(Action raise) => MainThreadQueue.executeInUpdate(raise);

    public override string ToString() => typeof(CrossPromotionClient).FullName + " as " + ListenerInterface;
}
