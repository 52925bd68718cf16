using GLK;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The hub's record, kept across scenes: its products and the fortune page's reported score.</summary>
public abstract class MarbleWorldShared_0<T> : Singleton<T> where T : MarbleWorldShared_0<T>
{
    public readonly List<MarbleProductInfo> marbleProductInfoList = [];
    public long selectMiniGameSrl;
    public int fortuneShareScore;
    public bool openFortuneSharePopup;

    /// <summary>The fortune page's script-bridge message: its score is kept for the next hub load.</summary>
    public static void OnFortuneShareMessage(string message)
    {
        var json = Json.Deserialize(message);
        Popup.GlobalPopup_0.AssertToChannel(json != null, "MW008", "fortune message is not JSON");
        var shared = Instance;
        shared.fortuneShareScore = json!.ReadInt("score");
        shared.openFortuneSharePopup = true;
    }
}
