/*
 * Gets page addresses signed by the web API and ends a money migration, both through the session's
 * web calls. ReqWebURLWithHashCode sends a hash code made from the address and picks the final
 * address out of the nested answer, with this facade as holder of the receiver. ReqdMoneyMigration
 * is static, so it has no facade and goes straight to the manager.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Session;

namespace Zevuz.Client.Framework.Session;

// Web helpers of the facade: hashed page addresses and the money-migration close.
public partial class RVTHandle_0
{
    private const string CpaScheme = "cpa://";

    /// <summary>Asks the web API for the hashed address of a page and hands it to <paramref name="response"/>.</summary>
    public void ReqWebURLWithHashCode(string webURL, Action<string> response, FunctionUtil.eGAME_HASH gameHash)
    {
        var param = new JsonDictionary
        {
            ["game_info_srl"] = 1L,
            ["code"] = FunctionUtil.SetHashCode(gameHash, webURL) ?? "",
        };
        var isCpa = webURL.Contains(CpaScheme, StringComparison.Ordinal);
        if (isCpa)
        {
            var parts = webURL.Split(CpaScheme);
            if (parts.Length == 2)
                param["type"] = parts[1];
        }

        ReqBusinessContentsJson("user/hash", param, (url, json) =>
        {
            var answer = Json.Deserialize(json);
            GlobalPopup_0.AssertToChannel(answer != null && answer.ReadLong("result") == 1, "HC001", "해쉬 응답 value is null");
            var value = answer!.GetDictionary("value");
            GlobalPopup_0.AssertToChannel(value != null, "HC001", "해쉬 응답 value is null");
            var genHash = value!.GetDictionary("gen_hash");
            GlobalPopup_0.AssertToChannel(genHash != null, "HC002", "해쉬 응답 gen_hash is null");
            var hash = genHash!.GetString("hash");
            GlobalPopup_0.AssertToChannel(hash.Length > 0, "HC003", "해쉬 응답 hash string is \"\"");
            // A plain page gets the hash worked into its own address. A cpa address is replaced by
            // the "url" of the answer, though its hash has been checked as well.
            if (!isCpa)
            {
                response(FunctionUtil.SetEventUrl(webURL, hash));
                return;
            }
            var cpa = value.GetDictionary("cpa");
            GlobalPopup_0.AssertToChannel(cpa != null, "HC004", "CPA JsonDicionary is null");
            var cpaUrl = cpa!.GetString("url");
            GlobalPopup_0.AssertToChannel(cpaUrl.Length > 0, "HC005", "cpa URL string is \"\"");
            response(cpaUrl);
        }, true);
    }

    /// <summary>Five seconds from now, closes the money migration and keeps the answer's "hci".</summary>
    public static void ReqdMoneyMigration()
    {
        RVTManager.Instance?.InternalWebAPI("user/move_close", null, (url, json) =>
        {
            var answer = Json.Deserialize(json);
            if (answer == null || answer.ReadLong("result") < 1)
                return;
            // An answer without "value" leaves the stored hci as it was.
            var value = answer.GetDictionary("value");
            if (value != null)
                GameData_0.userInfo.hci = value.GetString("hci");
        }, 5f);
    }
}
