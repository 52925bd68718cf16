using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The class goods panel: a silver and a gold card, each with the monthly goods and the subscription the edition
/// sells, read from the class tab each time the panel shows.
/// </summary>
public class StoreClassGoods : Behavior
{
    public const string SILVER = "실버";

    public StoreClassGoodsItem? silverClass;
    public StoreClassGoodsItem? goldClass;
    public StoreScene? storeScene;

    /// <summary>The goods the cards took, in the order they were read.</summary>
    public List<StoreGoodsInfo_0> Shown { get; } = [];

    protected override void OnEnable() => ReadClassInfo();

    public void ReadClassInfo()
    {
        RemoveClass();
        Shown.Clear();
        var shared = StoreShared.Instance;
        if (!shared.goodsInfo.TryGetValue(shared.classTab, out var subMenus) || !subMenus.TryGetValue(0, out var goods))
            return;
        var marked = new List<StoreClassGoodsItem>();
        foreach (var record in goods.Values)
        {
            var silver = record.goodsName.Contains(SILVER, StringComparison.Ordinal);
            if (record is not StoreGoodsInfo info || !Sold(info, silver) || (silver ? silverClass : goldClass) is not { } card)
                continue;
            if (storeScene != null)
                info.classMoney = storeScene.GetClassMoney(info.goodsID);
            card.SetGoodsInfo(info, info.autoPaymentGoods);
            Shown.Add(info);
            if (!marked.Contains(card))
                marked.Add(card);
        }
        foreach (var card in marked)
            card.UpdateUI();
    }

    // Subscriptions where the edition's market sells them (the App Store only silver); gold monthly goods on the PC store only.
    private static bool Sold(StoreGoodsInfo info, bool silver)
    {
        var pc = GLK_Environment_0.isLumoraStorePC;
        if (info.autoPaymentGoods)
            return GLK.Util.CheckGooglePlayMarket() || pc || (GLK.Util.CheckAppleStoreMarket() && silver);
        return pc || info.classType != 2;
    }

    public void RemoveClass()
    {
        silverClass?.Clear();
        goldClass?.Clear();
    }
}
