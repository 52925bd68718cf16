using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's main page: a carousel of the special offers, else of the recommended slots.</summary>
public class StoreMain : Behavior
{
    public TextLabel? title;

    /// <summary>The left panel's time bonus.</summary>
    public Framework.Channel.TimeBonusUnlimitLottery_0? timeBonus;

    public List<StoreRecommendGoodsInfo> Entries { get; } = [];

    public int Page { get; private set; }

    /// <summary>The carousel of the entries.</summary>
    public StoreMainGoodsList? goodsList;

    public void Show(IReadOnlyList<StoreRecommendGoodsInfo>? entries)
    {
        Framework.Popup.GlobalPopup_0.AssertToChannel(entries != null, "SM00", "the main page without entries");
        Owner.SetActive(true);
        Entries.Clear();
        Entries.AddRange(entries!);
        Page = 0;
        ShowPage();
        timeBonus?.StartTimer();
        goodsList?.ShowList(Entries);
    }

    private void ShowPage()
    {
        if (title == null)
            return;
        title.Text = Entries.Count == 0 ? "" : Entries[Page].mainTitle.Length > 0 ? Entries[Page].mainTitle : Entries[Page].goodsName;
    }
}
