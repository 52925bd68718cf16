/*
 * Loads the lounge's products from the server and hands them to the carousel and ticket counter.
 * Start sends one request if there is a connection, and OnLoungeResponse parses the answer,
 * rebuilds the cards and refreshes the holdings. Parse is static and fills the list it is given,
 * so it works without a scene. OnDestroy releases the request handle.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>The mini-game lounge: asks for the products once, refreshes the holdings and shows the products as cards.</summary>
public sealed class LumoraWorldScene : RVTScene<LumoraWorldScene>
{
    public const string SceneName = "Lounge777";

    public LumoraWorldList? lumoraWorldList;
    public LumoraWorldPopupList? popupList;
    public LumoraWorldTicket? ticket;
    public readonly List<PokerChipProductInfo> ListPokerChipProductInfo = [];
    private readonly RVTHandle rvtHandle;

    public LumoraWorldScene()
    {
        rvtHandle = new RVTHandle(this);
    }

    protected override void Start()
    {
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("minigame/lounge", null, OnLoungeResponse, true);
    }

    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }

    public void OnLoungeResponse(string url, string json)
    {
        // Has to come first: it fills the product list and applies the answer's assets, before the
        // cards, the counter and AssetUpdate are refreshed.
        Parse(json, ListPokerChipProductInfo);
        if (lumoraWorldList != null)
        {
            // The carousel gets the same list object, so a later Parse changes its Products in
            // place, but the cards follow only after UpdateList.
            lumoraWorldList.Products = ListPokerChipProductInfo;
            lumoraWorldList.UpdateList();
        }
        ticket?.UpdateTicket();
        AssetUpdate();
    }

    /// <summary>Reads the products and the holdings of a lounge answer.</summary>
    public static void Parse(string json, List<PokerChipProductInfo> products)
    {
        var answer = Json.Deserialize(json);
        // The checks run from the outside in, and each guards the value that the next line
        // dereferences.
        GlobalPopup_0.AssertToChannel(answer != null, "PW001", "lounge answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "PW002", "lounge result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PW003", "lounge answer without value");
        var list = value!.GetList("minigame_product_list");
        GlobalPopup_0.AssertToChannel(list != null, "PW004", "lounge answer without products");
        // Cleared only once the list is known to exist, so an answer stopped by PW001 to PW004
        // leaves the previous products in place. A stop at PW005 leaves just the entries read
        // before it.
        products.Clear();
        for (var i = 0; i < list!.Count; i++)
        {
            // Any entry that is not an object stops the answer here.
            var entry = list[i];
            GlobalPopup_0.AssertToChannel(entry != null, "PW005", "lounge product is not an object");
            products.Add(new PokerChipProductInfo
            {
                miniGameSrl = entry!.ReadLong("mini_game_srl"),
                giveType = entry.GetString("give_type"),
                minLevel = entry.ReadLong("min_lev"),
                maxLevel = entry.ReadLong("max_lev"),
                money = entry.ReadLong("money"),
                ticketCnt = entry.ReadLong("ticket_cnt"),
                miniGameDSrl = entry.ReadLong("mini_game_d_srl"),
            });
        }
        // Checked before ApplyAssets gets the whole value object, not just asset_info.
        GlobalPopup_0.AssertToChannel(value.GetDictionary("asset_info") != null, "PW006", "lounge answer without asset_info");
        MiniGameAnswer.ApplyAssets(value, eMINI_GAME_ASSET_KEYS.CHIP_MARBLE | eMINI_GAME_ASSET_KEYS.MAX_SAFE_BOX);
    }
}
