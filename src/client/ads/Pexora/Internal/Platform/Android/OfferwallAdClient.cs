/*
 * Drives the Java offerwall object and turns its callbacks into C# events. The constructor fetches
 * the object for the current activity and registers this proxy as its listener, so a show needs no
 * further set-up. The show methods check that the object exists and return the native call's own
 * bool; what happens afterwards arrives through the callbacks. Each callback gives AdEventRelay a
 * foreground event, its background twin and a factory for the event arguments.
 */
using System.Globalization;
using Pexora.Internal.Interface;
using Pexora.Model;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The offerwall object on Android, and the listener its callbacks come to.</summary>
public sealed class OfferwallAdClient : JavaProxy, IOfferwallAdClient
{
    public const string ListenerInterface = "com.vdt.pexora.offerwall.OfferwallAdListener";

    /// <summary>
    /// Null when the SDK gave no instance. The field is readonly, so such a client stays without
    /// one, and its show methods log and return false.
    /// </summary>
    private readonly JavaObject? offerwallAd;

    public OfferwallAdClient() : base(ListenerInterface)
    {
        var activity = AndroidPlatform.CurrentActivity();
        offerwallAd = AndroidPlatform.Pexora.CallStatic<JavaObject?>("getOfferwallAdInstance", activity);
        if (offerwallAd == null)
        {
            Log.Error("Android.OfferwallAdClient<Constructor> OfferwallAd: null");
            return;
        }
        // The events below depend on this registration: without it a show could still run, but no
        // callback would reach this object.
        offerwallAd.Call("setOfferwallAdListener", this);
    }

    public event EventHandler<ShowResult>? OnOpened;
    public event EventHandler<ShowResult>? OnClosed;
    public event EventHandler<ShowFailure>? OnFailedToShow;
    public event EventHandler<ShowResult>? OnOpenedBackground;
    public event EventHandler<ShowResult>? OnClosedBackground;
    public event EventHandler<ShowFailure>? OnFailedToShowBackground;

    public bool Show(string unitId, string?[] filters)
    {
        if (offerwallAd == null)
        {
            Log.Error("Android.OfferwallAdClient<Show> OfferwallAd: null");
            return false;
        }
        // The activity is asked for at each show instead of being kept from the constructor, and
        // null filters go over as an empty array.
        return offerwallAd.Call<bool>("show", AndroidPlatform.CurrentActivity(), unitId, filters ?? []);
    }

    public bool ShowOfferwallDetailFromUrl(string url)
    {
        if (offerwallAd == null)
        {
            Log.Error("Android.OfferwallAdClient<ShowDetail> OfferwallAd: null");
            return false;
        }
        return offerwallAd.Call<bool>("showDetail", AndroidPlatform.CurrentActivity(), url);
    }

    /// <summary>One offer of the wall; the item id must be a 16-bit number.</summary>
    /// <exception cref="FormatException">The item id is not a number.</exception>
    /// <exception cref="OverflowException">The item id lies outside the 16-bit range.</exception>
    public bool ShowOfferwallDetail(string unitId, string?[] filters, string itemId)
    {
        if (offerwallAd == null)
        {
            Log.Error("Android.OfferwallAdClient<ShowOfferwallDetail> OfferwallAd: null");
            return false;
        }
        var activity = AndroidPlatform.CurrentActivity();
        // Parsing as short sets the range: "32767" passes, "32768" overflows, and " 12 " gives 12
        // because Integer style allows outer spaces. The native call then gets the value widened
        // to int.
        var item = short.Parse(itemId, NumberStyles.Integer, CultureInfo.InvariantCulture);
        return offerwallAd.Call<bool>("showDetail", activity, unitId, filters ?? [], (int)item);
    }

    // ----- callbacks from the native side, on its threads -----

    public void onOfferwallAdOpened(string? unitId) =>
        AdEventRelay.Raise(this, () => OnOpened, OnOpenedBackground, () => new ShowResult(unitId));

    /// <summary>
    /// The foreground event is passed as a lambda, so its subscribers are read when the relay asks
    /// for them; the background list is read here, at the moment of the callback.
    /// </summary>
    public void onOfferwallAdClosed(string? unitId) =>
        AdEventRelay.Raise(this, () => OnClosed, OnClosedBackground, () => new ShowResult(unitId));

    public void onOfferwallAdFailedToShow(string? unitId, JavaObject? error) =>
        AdEventRelay.Raise(this, () => OnFailedToShow, OnFailedToShowBackground, () => new ShowFailure(unitId, Utils.ConvertToPexoraError(error)));

    public override string ToString() => typeof(OfferwallAdClient).FullName + " as " + ListenerInterface;
}
