using System.Globalization;
using GLK;
using Zevuz.Client.Ads.Pexora;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using OfferwallFilterType = Pexora.OfferwallFilterType;

namespace Zevuz.Client.Ads.Offerwall;

/// <summary>
/// The free-charge station: asks the game server which offerwall unit to open and which offer kinds to
/// hide, then has the ad manager open it; the session stays paused until it closes or fails.
/// </summary>
public sealed class GLK_Offerwall : Singleton<GLK_Offerwall>
{
    public const string InfoPath = "ad/pexora_info";
    public const string FailedText = "무료충전소 입장에 실패했습니다.\n지속적으로 발생 시, 고객센터로 문의해 주세요.\nCode: {0}";
    public const string NotSupportedText = "추후 지원 예정인 기능입니다.";

    private readonly RVTHandle rvtHandle = new();

    private GLK_Offerwall()
    {
    }

    /// <summary>How often the offerwall was asked for.</summary>
    public static int ShowCount => IsActive ? Instance.showCount : 0;

    private int showCount;

    /// <summary>The unit and the hidden kinds of the last opening asked of the ad manager.</summary>
    public (string UnitId, IReadOnlyList<OfferwallFilterType> Hidden)? LastOpened { get; private set; }

    /// <summary>Raised when the offerwall was asked of the ad manager (unit, hidden kinds).</summary>
    public event Action<string, IReadOnlyList<OfferwallFilterType>>? Opening;

    /// <summary>Raised when the closed offerwall has sent the player back (the route gone back to).</summary>
    public event Action<pConst.Move>? Returned;

    /// <summary>Opens the offerwall (nothing on the PC portal-store build).</summary>
    public static void Show()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            return;
        Instance.RequestPexoraInfo();
    }

    /// <summary>Opens the offer that a deep link names.</summary>
    public static void ShowAdDeepLink(string url) => PexoraManager.Instance?.ShowOfferwallAdDeepLink(url);

    private void RequestPexoraInfo()
    {
        showCount++;
        RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_WEBVIEW);
        rvtHandle.ReqBusinessContentsJson(InfoPath, null, ResponsePexoraInfo, true);
    }

    public void ResponsePexoraInfo(string path, string text)
    {
        var answer = Json.Deserialize(text);
        var value = answer?.GetDictionary("value");
        if (answer == null || answer.ReadLong("result") != 1 || value == null)
        {
            // The station's failure must not leave the session paused.
            RVTHandle_0.Resume();
            GlobalPopup_0.AssertToChannel(answer != null, "AD001", "offerwall info is not JSON");
            GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "AD002", "offerwall info refused");
            GlobalPopup_0.AssertToChannel(false, "AD003", "offerwall info without value");
            return;
        }
        var unitId = value.GetDictionary("offerwall_info")?.GetString("unit_id") ?? "";
        var hidden = new List<OfferwallFilterType>();
        if (value.GetList("filter_offerwall") is { } list)
        {
            foreach (var item in (List<object?>)list)
            {
                if (KindOf(item as string) is { } type)
                    hidden.Add(type);
            }
        }
        LastOpened = (unitId, hidden);
        Opening?.Invoke(unitId, hidden);
        PexoraManager.Instance?.ShowOfferwallAd(unitId, hidden);
    }

    /// <summary>The offer kind of a name; none for any other text.</summary>
    public static OfferwallFilterType? KindOf(string? name) => name switch
    {
        "CPS" => OfferwallFilterType.CPS,
        "CPI" => OfferwallFilterType.CPI,
        "CPA" => OfferwallFilterType.CPA,
        "CPE" => OfferwallFilterType.CPE,
        _ => null,
    };

    /// <summary>Installs the closed, failed and not-supported callbacks into the ad manager.</summary>
    public void SetClientCallbacks()
    {
        var manager = PexoraManager.Instance;
        if (manager == null)
            return;
        manager.OAClosedCallback = OnClosed;
        manager.OAFailedToShowCallback = code =>
        {
            RVTHandle_0.Resume();
            GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, FailedText, code), eGLK_POPUP_GOTO.CHANNEL);
        };
        manager.OAFailedToShowNotSupportPlatformCallback = () =>
        {
            RVTHandle_0.Resume();
            GlobalPopup_0.MessageBox(NotSupportedText, eGLK_POPUP_GOTO.NONE);
        };
    }

    private void OnClosed()
    {
        RVTHandle_0.Resume();
        RVTHandle.UpdateEndSceneType(pConst.Move.FreeCharge, true);
        RVTHandle.ChangeBackScene(true, pConst.Move.None);
        Returned?.Invoke(RVTHandle_0.GetCurrentSceneType());
    }
}
