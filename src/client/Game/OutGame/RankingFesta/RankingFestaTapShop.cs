/*
 * Fetches the festival's star-shop goods and shows one of two categories in a list. Start
 * subscribes OnSelectedTap to tab changes and sends the request; the reply fills ticketGoodsList
 * and characterGoodsList, then calls OnSelectedTap with the stored tab position. OnSelectedTap
 * copies the chosen category into goodsList, which the list callback UpdateRankItem reads by index
 * to fill cells. A failed or empty reply leaves both category lists empty, so the empty view
 * appears.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The star shop: the goods of "festa/shop" in two sub-tabs, ticket packages and characters, as a horizontal list.</summary>
public class RankingFestaTapShop : Behavior
{
    public EngineObject? emptyList;
    public EngineObject? shopList;
    public ScrollView? scrollRect;
    public ScrollList? scrollList;
    public TextLabel? starPoint;
    public int selectedIndex;
    public List<StoreGoodsInfo> goodsList = new();
    public List<StoreGoodsInfo> ticketGoodsList = new();
    public List<StoreGoodsInfo> characterGoodsList = new();

    private readonly RVTHandle _rvtHandle = new();

    protected override void Start()
    {
        RankingFestaScene.Instance?.outGameTap?.AddSelectEvent(OnSelectedTap);
        RequestFestaStore();
    }

    protected override void OnEnable()
    {
        // The balance is read again on each enable; 1234567 shows as 1,234,567 with English
        // separators, and 0 still shows as 0.
        if (starPoint != null)
            starPoint.Text = GameData_0.assetInfo.curStar.ToString("#,0", CultureInfo.CurrentCulture);
    }

    public void RequestFestaStore()
    {
        // Read appends, so both lists are emptied first; otherwise a second request would list the
        // goods twice.
        ticketGoodsList.Clear();
        characterGoodsList.Clear();
        _rvtHandle.ReqBusinessContentsJson("festa/shop", null, OnRecvFestaShop, true);
    }

    public void OnRecvFestaShop(string path, string text)
    {
        var shop = string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)?.GetDictionary("value")?.GetDictionary("ranking_shop_list");
        if (shop != null)
        {
            Read(shop, pConst.RankingFestaShop.SHOP_TICKET, ticketGoodsList);
            Read(shop, pConst.RankingFestaShop.SHOP_CHARACTER, characterGoodsList);
        }
        // Called even when nothing was read, so the empty view replaces the list. If another tab
        // is stored, the call returns early and the goods wait until the shop tab is selected.
        var stored = RankingFestaShared.Instance.selectedIndex;
        OnSelectedTap(stored.index, stored.subIndex);
    }

    private static void Read(JsonDictionary shop, string category, List<StoreGoodsInfo> into)
    {
        if (shop.GetList(category) is not { } list)
            return;
        foreach (var entry in list)
        {
            // Entries that are not dictionaries are skipped, so the list may be shorter than the
            // JSON array.
            if (entry is JsonDictionary goods)
                into.Add(StoreTab_0.SetGoodsInfo(goods, category));
        }
    }

    public void OnSelectedTap(int pIndex, int pSubIndex)
    {
        if (pIndex != (int)RankingFestaScene.TabIndex.SHOP)
            return;
        // Drops the list to zero items and hands it the fill callback before goodsList changes, so
        // UpdateListUI starts from a clean count.
        scrollList?.InitCount(0, UpdateRankItem);
        selectedIndex = pSubIndex;
        // Sub-tab 0 is tickets and any other value is characters. The spread makes a copy, so
        // clearing the category lists for a new request does not empty the goods on show.
        goodsList = [.. pSubIndex == 0 ? ticketGoodsList : characterGoodsList];
        var empty = goodsList.Count == 0;
        FunctionUtil.SetSafeActive(shopList, !empty);
        FunctionUtil.SetSafeActive(emptyList, empty);
        if (!empty)
            UpdateListUI();
    }

    public void UpdateListUI()
    {
        if (scrollList != null)
        {
            scrollList.UpdateCount(goodsList.Count);
            scrollList.UpdateListAll();
        }
        // Three goods leave scrolling off; a fourth turns it on.
        SetScrollable(goodsList.Count > 3);
    }

    public void SetScrollable(bool value)
    {
        if (scrollRect != null)
            scrollRect.Horizontal = value;
    }

    public void UpdateRankItem(IListItem item, int index)
    {
        if (item is not RankingGoodsItem cell)
            return;
        // An index outside goodsList hides the cell instead of throwing; the valid path below must
        // therefore activate the cell again before filling it.
        if (index < 0 || index >= goodsList.Count)
        {
            cell.Owner.SetActive(false);
            return;
        }
        cell.Owner.SetActive(true);
        cell.SetGoodsInfo(goodsList[index]);
    }
}
