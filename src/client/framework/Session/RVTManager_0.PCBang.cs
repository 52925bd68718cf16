using System.Collections;
using System.Text;
using GLK;
using Zevuz.Engine.Web;

namespace Zevuz.Client.Framework.Session;

public abstract partial class RVTManager_0<T>
{
    public const string PCBANG_PATH = "api/isHowPcbang";
    public const string PCBANG_NETWORK_ERROR = "network error or httperror";
    public const string PCBANG_NOT_JSON = "howpcbang api's res is null";

    /// <summary>Whether the device sits in a paid PC room; the callback hears (yes, the address and the answer). Nothing calls it.</summary>
    public void IsHowPCBang(Action<bool, string>? callback) => StartRoutine(isHowPCBang(callback));

    private IEnumerator isHowPCBang(Action<bool, string>? callback)
    {
        var lookup = PCBangCheckSettings.LocalAddressLookup();
        yield return lookup;
        var local = lookup.IsCompletedSuccessfully ? lookup.Result ?? "" : "";

        var baseAddress = PCBangCheckSettings.BaseAddressFor(GLK_Environment_0.Instance.GetServerType());
        // The address is the device's own, but it goes into a query: keep it a query value.
        var url = baseAddress + PCBANG_PATH + "?ip=" + Uri.EscapeDataString(local) + "&ppcLevel=PAID";
        using var request = WebRequest.Get(url);
        yield return request.Send();

        if (request.Result != WebResult.Success)
        {
            callback?.Invoke(false, PCBANG_NETWORK_ERROR);
            yield break;
        }
        var body = request.Body == null ? "" : Encoding.UTF8.GetString(request.Body);
        var answer = Json.Deserialize(body);
        if (answer == null)
        {
            callback?.Invoke(false, PCBANG_NOT_JSON);
            yield break;
        }
        if (!answer.TryGetValue("code", out var code))
            yield break;
        var text = "ip=" + local + "\n" + body;
        switch (code as string)
        {
            case "OK":
                callback?.Invoke(true, text);
                break;
            case "FAIL":
                callback?.Invoke(false, text);
                break;
        }
    }
}
