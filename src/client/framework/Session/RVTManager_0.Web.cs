using System.Collections;
using System.Globalization;
using GLK;
using RVT;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Session;

// The business-contents web relay: every web call travels over the platform connection.
public abstract partial class RVTManager_0<T>
{
    /// <summary>The counter runs 0 to this value, then starts again at 0.</summary>
    public const int MaxWebCallCounter = 99999;

    /// <summary>
    /// Sends a web call: adds "store_type" and "app_ver" (and the messenger ids in that edition) to
    /// the caller's parameters, addresses the call "{apiDomain}/api/{path}#{counter}" and keeps the
    /// receiver under that address. False, with nothing stored or sent, when not connected.
    /// </summary>
    public bool ReqBusinessContents(string path, JsonDictionary? param, delegateBusinessContents receiver, WeakDelegateHolder holder, bool showLoading)
    {
        if (!RVTHelper.IsConnected)
            return false;
        param ??= new JsonDictionary();
        var environment = GLK_Environment_0.Instance;

        // Set, not added: a caller that reuses its parameters, or names these keys itself, still gets its call.
        param["store_type"] = environment.GetStoreString().ToLowerInvariant();
        param["app_ver"] = environment.InfoVersionMajor.ToString(CultureInfo.InvariantCulture) + "." + environment.InfoVersionMinor.ToString(CultureInfo.InvariantCulture);
        if (GLK_Environment_0.isSorimo)
        {
            // Without a messenger login (always, in this build) the member is sent as 0 with no service id.
            param["sorimo_user_id"] = (long)(SorimoHandle.userInfo?.id ?? 0);
            param["sorimo_service_id"] = SorimoHandle.userInfo?.serviceUserId ?? "";
        }

        var json = Json.Serialize(param);
        var url = currentSerevrInfo.apiDomain + "/api/" + path + "#" + hash.ToString(CultureInfo.InvariantCulture);
        hash += 1;
        if (hash > MaxWebCallCounter)
            hash = 0;

        receiverBusinessContents ??= new Dictionary<string, WeakReference?>(StringComparer.Ordinal);
        receiverBusinessContents.Remove(url, out var slot);
        WeakDelegate.HoldWeakDelegate(ref slot, receiver, holder, true, showLoading);
        receiverBusinessContents[url] = slot;
        RVTHelper.Send(new ReqLumoraBusinessContents { URL = url, BusineesContentsMessage = json });
        return true;
    }

    /// <summary>Number of web calls waiting for their answers.</summary>
    public int PendingWebCallCount => receiverBusinessContents?.Count ?? 0;

    protected void OnAnsBusinessContents(IAnswer answer)
    {
        var contents = (AnsLumoraBusinessContents)answer;
        var url = contents.URL;
        if (url == null || receiverBusinessContents == null || !receiverBusinessContents.Remove(url, out var slot))
            return;
        var domain = currentSerevrInfo.apiDomain;
        var address = domain.Length > 0 ? url.Replace(domain, "", StringComparison.Ordinal) : url;
        string text = contents.BusinessContentsMessage;
        WeakDelegate.CallWeakDelegate(ref slot, true, r => ((delegateBusinessContents)r)(address, text), "web answer " + PathOf(address));
    }

    /// <summary>The web path of a call address ("/api/shop/list#12" gives "shop/list").</summary>
    public static string PathOf(string address)
    {
        var start = address.IndexOf("/api/", StringComparison.Ordinal);
        var path = start < 0 ? address : address[(start + 5)..];
        var hash = path.LastIndexOf('#');
        return hash < 0 ? path : path[..hash];
    }

    /// <summary>A call of the manager's own, sent after <paramref name="seconds"/> with the helper as holder and no cover.</summary>
    public void InternalWebAPI(string path, JsonDictionary? param, delegateBusinessContents receiver, float seconds) =>
        StartRoutine(internalWebAPI(path, param, receiver, seconds));

    private IEnumerator internalWebAPI(string path, JsonDictionary? param, delegateBusinessContents receiver, float seconds)
    {
        yield return new WaitSeconds(seconds);
        var helper = ExistingHelper;
        if (helper != null)
            ReqBusinessContents(path, param, receiver, helper, false);
    }

    /// <summary>Closes the money migration; nothing in the client calls it.</summary>
    public void TestMoneyMigration() => RVTHandle_0.ReqdMoneyMigration();
}
