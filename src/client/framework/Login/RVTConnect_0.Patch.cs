/*
 * Downloads the version file and derives from it the server, slot and bundle path the login will
 * use. GetPatchData fetches the file with retries, ReadPatchData turns it into a PatchData without
 * touching the object's state, and ApplyPatchData then acts on it. That split means an unusable
 * file changes nothing and simply costs one try. ApplyPatchData picks the entry with ChooseVersion
 * and ends in a blocking popup, an update prompt or AfterPatchInfo, which carries the login on.
 * Its main result is selectedServerInfo, which OnAnsLogin later hands to RVTManager.
 */
using System.Collections;
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Routines;
using Zevuz.Engine.Web;

namespace Zevuz.Client.Framework.Login;

// The version file: which gateway, API domain and bundle set this edition and version use.
public abstract partial class RVTConnect_0<T>
{
    /// <summary>The edition's entry of the version file and the version chosen for this client.</summary>
    public sealed class StoreInfo
    {
        public string storeName = "";
        public string updateURL = "";
        /// <summary>
        /// Null after reading; ApplyPatchData fills it once an entry has been chosen.
        /// </summary>
        public AppInfo? appInfo;

        public override string ToString() => "storeType=" + storeName + "/updateURL=" + updateURL + (appInfo != null ? appInfo.ToString() : "");
    }

    /// <summary>One version entry; ordered by major, then minor version.</summary>
    public sealed class AppInfo
    {
        public int majorVersion;
        public int minorVersion;
        public bool isReview;
        /// <summary>
        /// Key into PatchData.gateways; ApplyPatchData may replace it with the review gateway's
        /// name.
        /// </summary>
        public string serveName = "";
        public int slot;
        /// <summary>
        /// Makes ApplyPatchData demand an update. Such an entry is chosen only when it matches the
        /// running version exactly.
        /// </summary>
        public bool needUpdate;
        public string option = "";
        /// <summary>
        /// Key into PatchData.bundles; a name not found there gives an empty bundle path.
        /// </summary>
        public string assetBundle = "";
        public string? popupImg = "";

        /// <summary>
        /// Compares the parts as numbers, so 1.9 comes before 1.10 and 1.10 before 2.0. Null counts
        /// as lower than any entry.
        /// </summary>
        public int compareTo(AppInfo? other)
        {
            if (other == null)
                return 1;
            if (majorVersion != other.majorVersion)
                return majorVersion > other.majorVersion ? 1 : -1;
            if (minorVersion != other.minorVersion)
                return minorVersion > other.minorVersion ? 1 : -1;
            return 0;
        }

        public static int compare(AppInfo x, AppInfo y) => x.compareTo(y);

        public override string ToString() => string.Format(CultureInfo.InvariantCulture,
            "/majorVersion={0}/minorVersion={1}/isReview={2}/serveName={3}/slot={4}/mustUpdate={5}/option={6}/assetBundle={7}/popupImg={8}",
            majorVersion, minorVersion, isReview, serveName, slot, needUpdate, option, assetBundle, popupImg);
    }

    /// <summary>One asset-bundle set of the version file.</summary>
    public sealed class BundleInfo
    {
        public string Name = "";
        public string Desc = "default";
        public string BundlePath = "";
    }

    /// <summary>The file's content that the step acts on, read before anything is acted on.</summary>
    public sealed class PatchData
    {
        /// <summary>
        /// Null when the file has no entry for this edition, which is allowed: the login then runs
        /// on the recovery entry.
        /// </summary>
        public StoreInfo? store;
        public List<AppInfo>? versions;
        /// <summary>
        /// Names are matched with exact letter case, here and in the bundle table.
        /// </summary>
        public Dictionary<string, ServerInfo> gateways = new(StringComparer.Ordinal);
        public Dictionary<string, BundleInfo> bundles = new(StringComparer.Ordinal);
        public JsonDictionary? notice;
    }

    /// <summary>Where the last downloaded version file is kept.</summary>
    public string lastPatcherData => Host.App.DataFolder + "/patcher.dat";

    /// <summary>The version-file routine; <see cref="StartConnect"/> starts it.</summary>
    public IEnumerator GetPatchData()
    {
        SetState(eRVT_CONNECTION_STATE.PATCH);
        // Cleared so that a server from an earlier run cannot hide a failure from the check at the
        // end.
        selectedServerInfo = null;
        var count = Const.tryPatchCount;
        var url = GLK_Environment_0.Instance.GetPatchURL();
        // With a try count of 3, up to three downloads are made, and each failed one, the last
        // included, is followed by a one-second wait.
        while (count > 0)
        {
            string? text = null;
            JsonDictionary? doc = null;
            // Tells two failures apart: with doc null, a text here means the file arrived but was
            // not JSON, and null means the download itself failed.
            string? notRead = null;
            var request = WebRequest.Get(url);
            try
            {
                request.TimeoutSeconds = Const.patchTimeout;
                request.Send();
                yield return request;
                // Other code may have changed the state during the download; the routine then ends
                // without storing or applying anything. The finally block still disposes the
                // request.
                if (!currentState.CheckState(eRVT_CONNECTION_STATE.PATCH))
                    yield break;
                if (request.Result == WebResult.Success)
                {
                    text = WithoutByteOrderMark(request.Text);
                    doc = Json.DeserializeOrWhy(text, out notRead);
                }
            }
            finally
            {
                request.Dispose();
            }

            PatchData? data = null;
            if (doc != null)
            {
                data = ReadPatchData(doc, GLK_Environment_0.Instance.GetStoreFullString(), out var problem);
                if (data == null)
                    Host.Log.Warning("version file not usable: " + problem);
            }
            else
            {
                // Counts up from the falling counter: with 3 tries, a count of 3 is try 1 and a
                // count of 1 is try 3.
                var tried = " (try " + (Const.tryPatchCount - count + 1).ToString(CultureInfo.InvariantCulture) + ")";
                Host.Log.Warning(notRead != null ? "version file not read" + tried + ": " + notRead : "version file download failed" + tried);
            }

            if (data != null)
            {
                // Written only after the lists were read, so a broken download does not replace
                // the last usable copy. The text is not null here, since data was read from it.
                WritePatcherData(text!);
                ApplyPatchData(data);
                yield break;
            }

            yield return new WaitSeconds(1);
            count--;
        }

        // Reached only when all tries failed; a usable file leaves the routine above, even if
        // applying it ended in a popup.
        if (selectedServerInfo == null)
            SetErrorState("CON02", "버전 정보 다운로드 실패");
    }

    // A UTF-8 byte order mark some editors put in front of the file is not part of its JSON.
    private static string WithoutByteOrderMark(string text) => text.StartsWith('\uFEFF') ? text[1..] : text;

    // The copy is written whole or not at all (the engine's writer, off the frame thread), so a crash never
    // leaves half a file; a failed write is logged there.
    private void WritePatcherData(string text) => Host.Files.WriteText(lastPatcherData, text);

    /// <summary>
    /// Reads the file's lists. A file whose gateway or bundle list is missing, or whose lists hold
    /// elements that are not objects, cannot be used: none, with the reason.
    /// </summary>
    public static PatchData? ReadPatchData(JsonDictionary doc, string storeFullName, out string problem)
    {
        problem = "";
        var data = new PatchData();
        // Throwing is the way out of the nested loops: a value that does not fit, at any depth,
        // lands in the catch below and becomes the reason. Exceptions that Json.IsBadValue does
        // not accept pass on to the caller.
        try
        {
            var stores = doc.FindList("AppVersionInfoList");
            if (stores != null)
            {
                for (var i = 0; i < stores.Count; i++)
                {
                    var store = stores[i] ?? throw new FormatException("a store entry is not an object");
                    // The first entry with exactly this edition's name is used and the search
                    // stops there, so later entries are not looked at.
                    if (store.GetString("Store") != storeFullName)
                        continue;
                    data.store = new StoreInfo { storeName = store.GetString("Store"), updateURL = store.GetString("URL") };
                    var list = store.GetList("List");
                    if (list != null)
                    {
                        data.versions = new List<AppInfo>();
                        for (var j = 0; j < list.Count; j++)
                        {
                            var v = list[j] ?? throw new FormatException("a version entry is not an object");
                            data.versions.Add(new AppInfo
                            {
                                majorVersion = v.GetInt("MajorVersion"),
                                minorVersion = v.GetInt("MinorVersion"),
                                isReview = v.GetYN("Review"),
                                serveName = v.GetString("Server"),
                                slot = v.GetInt("Slot"),
                                needUpdate = v.GetYN("NeedUpdate"),
                                option = v.GetString("Option"),
                                assetBundle = v.GetString("AssetBundle"),
                                popupImg = v.GetString("PopupImg"),
                            });
                        }
                    }
                    break;
                }
            }

            // Unlike the store list, this one is required: without gateways even the recovery
            // entry would have no name to look up.
            var gateways = doc.GetList("RVTGatewayInfoList") ?? throw new FormatException("no RVTGatewayInfoList");
            for (var i = 0; i < gateways.Count; i++)
            {
                var g = gateways[i] ?? throw new FormatException("a gateway entry is not an object");
                var name = g.GetString("ServerName");
                // The first entry of a name wins and later ones are skipped; the bundle list below
                // does the same.
                if (data.gateways.ContainsKey(name))
                    continue;
                var ip2 = g.GetString("IP2");
                // A second address is optional: with IP2 empty the host list has one element,
                // otherwise IP1 comes first and IP2 second.
                data.gateways[name] = new ServerInfo
                {
                    Name = name,
                    apiDomain = g.GetString("Domain"),
                    Port = g.GetInt("Port"),
                    Hosts = ip2.Length == 0 ? [g.GetString("IP1")] : [g.GetString("IP1"), ip2],
                    Recovery = false,
                    BundlePath = "",
                };
            }

            var bundles = doc.GetList("AssetBundlesInfoList") ?? throw new FormatException("no AssetBundlesInfoList");
            for (var i = 0; i < bundles.Count; i++)
            {
                var b = bundles[i] ?? throw new FormatException("a bundle entry is not an object");
                var name = b.GetString("Name");
                if (data.bundles.ContainsKey(name))
                    continue;
                data.bundles[name] = new BundleInfo { Name = name, BundlePath = b.GetString("URL"), Desc = b.GetString("Desc") };
            }

            var notices = doc.GetList("Notice");
            // Only the first notice counts; an empty list is the same as no notice.
            if (notices is { Count: > 0 })
                data.notice = notices[0];
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            problem = e.Message;
            return null;
        }
        return data;
    }

    /// <summary>
    /// Chooses the version entry of the running version (<paramref name="major"/>, <paramref name="minor"/>):
    /// the last exact entry; else the nearest usable minor of the same major (below first); else the
    /// nearest usable version (below first). None when nothing fits.
    /// </summary>
    public static AppInfo? ChooseVersion(IReadOnlyList<AppInfo>? list, int major, int minor)
    {
        if (list == null)
            return null;
        AppInfo? chosen = null;
        var candidates = new List<AppInfo>();
        foreach (var entry in list)
        {
            // An exact match is taken even if it is marked for review or update, since those marks
            // are meant for that very version. The nearest-match searches leave such entries out.
            if (entry.majorVersion == major && entry.minorVersion == minor)
                chosen = entry;
            else if (entry.majorVersion == major && !entry.isReview && !entry.needUpdate)
                candidates.Add(entry);
        }
        if (chosen != null)
            return chosen;

        if (candidates.Count > 0)
        {
            // The loop relies on rising order: each lower minor replaces the one before, and a
            // higher one counts only if nothing was found. Running 1.5 with 1.2, 1.4 and 1.7 gives
            // 1.4; with only 1.7 and 1.9 it gives 1.7.
            candidates.Sort(AppInfo.compare);
            foreach (var entry in candidates)
            {
                if (entry.minorVersion < minor)
                    chosen = entry;
                else if (entry.minorVersion > minor && chosen == null)
                    chosen = entry;
            }
            if (chosen != null)
                return chosen;
        }

        // No usable entry shares the running major here, so the same search runs across majors:
        // running 2.3 with 1.8 and 3.0 gives 1.8.
        var running = new AppInfo { majorVersion = major, minorVersion = minor };
        // Sorting a copy leaves the caller's list in file order.
        var all = list.ToList();
        all.Sort(AppInfo.compare);
        foreach (var entry in all)
        {
            if (entry.isReview || entry.needUpdate)
                continue;
            if (entry.compareTo(running) < 0)
                chosen = entry;
            else if (chosen == null)
                chosen = entry;
        }
        return chosen;
    }

    /// <summary>
    /// The longest text of the version file shown to the player (a line of the patch notice): a notice is a few
    /// sentences, and a popup is no place for more.
    /// </summary>
    public const int MaxShownTextLength = 2000;

    /// <summary>A text of the version file as it is shown: past <see cref="MaxShownTextLength"/> it is cut, with "…".</summary>
    public static string ShownText(string text)
    {
        if (text.Length <= MaxShownTextLength)
            return text;
        // A cut between the two halves of a surrogate pair would leave a broken character, so it
        // moves one place back: 1999 characters are then kept instead of 2000, plus the "…".
        var keep = char.IsHighSurrogate(text[MaxShownTextLength - 1]) ? MaxShownTextLength - 1 : MaxShownTextLength;
        return string.Concat(text.AsSpan(0, keep), "…");
    }

    /// <summary>Whether a notice's "Slot" text applies to a version slot: "S00" for all, else "S" and the slot in two digits.</summary>
    public static bool NoticeAppliesToSlot(string slotText, int versionSlot) =>
        slotText.Contains("S00", StringComparison.Ordinal)
        || slotText.Contains("S" + versionSlot.ToString("D2", CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// The order matters: the strict check and the notice return before any setting is changed, and
    /// the update prompts come after the server is set, because playing on from the minor prompt
    /// needs it.
    /// </summary>
    private void ApplyPatchData(PatchData data)
    {
        var env = GLK_Environment_0.Instance;
        var major = env.InfoVersionMajor;
        var minor = env.InfoVersionMinor;

        selectedStoreInfo = null;
        var chosen = data.store != null ? ChooseVersion(data.versions, major, minor) : null;
        if (chosen != null)
        {
            data.store!.appInfo = chosen;
            selectedStoreInfo = data.store;
        }
        // The stand-by entry carries the running version itself, so it passes the strict check and
        // triggers no update prompt. Its server is the gateway named "RECOVERY", if the file has
        // one.
        selectedStoreInfo ??= new StoreInfo
        {
            storeName = env.GetStoreFullString(),
            updateURL = "",
            appInfo = new AppInfo
            {
                majorVersion = major,
                minorVersion = minor,
                isReview = false,
                serveName = "RECOVERY",
                slot = GLK_Environment_0.GetStoreDefaultSlot(env.storeType),
                needUpdate = false,
                option = "",
                assetBundle = "",
                popupImg = null,
            },
        };
        var app = selectedStoreInfo.appInfo!;

        if (UseStricVersionCheck() && (app.majorVersion != major || app.minorVersion != minor))
        {
            GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, "접속이 제한된 버젼(v{0}.{1}) 입니다.", major, minor), eGLK_POPUP_GOTO.EXIT);
            return;
        }

        // An active notice for this slot stops the login here. Slot 7 is matched by a text
        // containing "S07" or "S00".
        if (data.notice != null && data.notice.GetYN("Use") && NoticeAppliesToSlot(data.notice.GetString("Slot"), app.slot))
        {
            var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.PATCH_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.EXIT);
            popup?.SetPopup(Popup_0.DontUpdate, ShownText(data.notice.GetString("Contents1")), ShownText(data.notice.GetString("Contents2")), ShownText(data.notice.GetString("Contents3")));
            return;
        }

        option = app.option;
        RVTHandle_0.sceneGateway.RefreshByPatchOption(option);
        slot = app.slot;
        RVTManager.serverSlot = app.slot;

        if (app.isReview)
        {
            env.SetReviewServerType();
            // Without a "REVIEW" gateway in the file the entry keeps its own server name.
            if (data.gateways.TryGetValue("REVIEW", out var review))
                app.serveName = review.Name;
        }

        // An empty or unknown name still gives a server object, marked as recovery, so the bundle
        // path below has somewhere to go.
        selectedServerInfo = !string.IsNullOrEmpty(app.serveName) && data.gateways.TryGetValue(app.serveName, out var gateway)
            ? gateway
            : new ServerInfo { Recovery = true };
        selectedServerInfo.BundlePath = data.bundles.TryGetValue(app.assetBundle, out var bundle) ? bundle.BundlePath : "";

        // ChooseVersion prefers lower versions, so a higher major appears only when nothing usable
        // lies below: running 1.5 with 2.0 as the sole entry. needUpdate arrives only through an
        // exact match.
        if (app.needUpdate || app.majorVersion > major)
        {
            SetState(eRVT_CONNECTION_STATE.ERROR);
            var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.MAJOR_UPDATE, RVTPopup_0.eRVT_POPUP_PROC.SELF);
            popup?.SetPopup(null, selectedStoreInfo.updateURL, app.popupImg ?? "");
            return;
        }

        // Running 1.5 gets here with 1.7 when no usable lower minor of major 1 exists. The state
        // is not set to an error, as the login waits for OnMinorUpdate to decide.
        if (app.majorVersion == major && app.minorVersion > minor)
        {
            var popup = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.MINOR_UPDATE, RVTPopup_0.eRVT_POPUP_PROC.SELF);
            popup?.SetPopup(OnMinorUpdate);
            waitPopup = popup;
            return;
        }

        // An entry that still points to the retired domain counts as no server, and AfterPatchInfo
        // then runs with selectedServerInfo null.
        if (string.Equals(selectedServerInfo.apiDomain, env.retiredApiDomain, StringComparison.Ordinal))
            selectedServerInfo = null;
        AfterPatchInfo();
    }

    /// <summary>The minor-update prompt: update goes to the market and quits, the other button plays on.</summary>
    protected bool OnMinorUpdate(int buttonType, Popup_0 popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            // The market page is requested before the app quits; with no store chosen the address
            // passed is empty.
            RVTHandle.ChangeScene(pConst.Move.GoMarket, false, [selectedStoreInfo?.updateURL ?? "", "mi_update"]);
            FunctionUtil.OnAppExit();
        }
        else if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
        {
            // The field is cleared before the login goes on, so later steps do not take this
            // answered prompt for their own waiting popup.
            waitPopup = null;
            AfterPatchInfo();
        }
        return true;
    }
}
