using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>What the draw games share: the won gold credited on the client up to the money limit, and its text.</summary>
public static class DrawReward
{
    /// <summary>Adds the reward to the carried money, stopping at the limit; the scene's holdings are shown again.</summary>
    public static void Credit(long reward)
    {
        var asset = GameData_0.assetInfo;
        asset.currMoney = asset.currMoney + reward < asset.limitMoney ? asset.currMoney + reward : asset.limitMoney;
        RVTSceneBase.Instance?.AssetUpdate();
    }

    public static string GoldText(long money) =>
        GLK.Util.Instance.getDivMoneyString(money, 2, false, GLK.eSTRMONEY_TYPE.NONE) + " <size=40>골드</size>";

    /// <summary>The "random_gacha_result" of a draw answer; a broken answer goes to the lobby with DC003, DC004 or DC005.</summary>
    public static GLK.JsonDictionary ReadResult(string json)
    {
        var answer = GLK.Json.Deserialize(json);
        Framework.Popup.GlobalPopup_0.AssertToChannel(answer != null, "DC003", "이벤트 뽑기 json is null");
        var value = answer!.GetDictionary("value");
        Framework.Popup.GlobalPopup_0.AssertToChannel(value != null, "DC004", "이벤트 뽑기 value is null");
        var result = value!.GetDictionary("random_gacha_result");
        Framework.Popup.GlobalPopup_0.AssertToChannel(result != null, "DC005", "이벤트 뽑기 result is null");
        return result!;
    }

    /// <summary>Debug modes (free rides without a web call) exist only in test builds.</summary>
    public static bool DebugAllowed => !GLK.BuildEnv.IsRelease;
}
