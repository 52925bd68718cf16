/*
 * Loads the marble hub and fills it. Awake sends the request, and ResponseMarbleWorld checks the
 * answer, writes products and tree data into the shared objects, applies the holdings and has the
 * scroll view build the cells. AfterAPIParsing is the hook for subclasses once all that is done.
 * Start and OnDestroy start and stop the hub's music, and the request handle is released with the
 * scene.
 */
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>
/// The marble hub: one "minigame/world" answer per load gives the products, the holdings and the
/// tree's level; the products become a row of cells with the coming-soon cell at the end.
/// </summary>
public abstract class MarbleWorldScene_0<T> : RVTScene<T> where T : MarbleWorldScene_0<T>
{
    public const string CenterNotifyText = "일시적인 오류입니다. 다시 시도해 주세요.";

    public MarbleWorldPopupList? popupList;
    public MarbleWorldScrollView? scrollView;
    public Game.OutGameTop.OutGameTopVXUI? top;
    public UiCanvas? rootCanvas;
    protected readonly RVTHandle rvtHandle;

    protected MarbleWorldScene_0()
    {
        rvtHandle = new RVTHandle(this);
    }

    protected override void Awake()
    {
        base.Awake();
        // Without a connection no request goes out, so no answer arrives and the row stays
        // unbuilt.
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("minigame/world", null, ResponseMarbleWorld, true);
    }

    protected override void Start() => BGMPlayer.Instance.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        BGMPlayer.Instance.Stop();
        rvtHandle.Release();
        base.OnDestroy();
    }

    public override void OnClickBackKey() => base.OnClickBackKey();

    public void ResponseMarbleWorld(string url, string json)
    {
        // Each part is checked just before its first use and then read without a null test, so a
        // new required part needs its own check, with its own code, ahead of the reading.
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "MW001", "marble world answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "MW002", "marble world result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MW003", "marble world answer without value");
        var list = value!.GetList("marble_product_list");
        GlobalPopup_0.AssertToChannel(list != null, "MW004", "marble world answer without products");
        var entries = MiniGameList.Objects(list!, "MW005", "marble product is not an object");
        var products = MarbleWorldShared.Instance.marbleProductInfoList;
        // The list belongs to MarbleWorldShared, not to this scene; entries of an earlier load,
        // its coming-soon one included, would otherwise appear again.
        products.Clear();
        foreach (var entry in entries)
        {
            products.Add(new MarbleProductInfo
            {
                miniGameSrl = entry.ReadInt("mini_game_srl"),
                minLev = entry.ReadInt("min_lev"),
                maxLev = entry.ReadInt("max_lev"),
                marbleCnt = entry.ReadInt("marble_cnt"),
                money = entry.ReadLong("money"),
                labelType = (eMARBLE_PRODUCT_MENU_LABEL_TYPE)entry.ReadInt("label_type"),
                design = (eMARBLE_PRODUCT_BORDER_DESIGN_TYPE)entry.ReadInt("design"),
            });
        }
        var assets = value.GetDictionary("asset_info");
        GlobalPopup_0.AssertToChannel(assets != null, "MW006", "marble world answer without asset_info");
        setAssetInfoData(assets!);
        var tree = value.GetDictionary("marble_tree_info");
        GlobalPopup_0.AssertToChannel(tree != null, "MW007", "marble world answer without marble_tree_info");
        var treeShared = MarbleTreeShared.Instance;
        // Has to precede InitScrollView: the tree cell decides on its bubble from remainTime while
        // it is being built.
        treeShared.nowTreeLevel = tree!.ReadInt("now_tree_lev");
        treeShared.remainTime = tree.ReadLong("remain_time");
        // Appended after the server's products and before the cells are made, which puts the
        // coming-soon cell last in the row.
        AddCommingSoonInfo(products);
        scrollView?.InitScrollView(products);
        AssetUpdate();
        SetDragPixel();
        AfterAPIParsing();
    }

    public static void AddCommingSoonInfo(List<MarbleProductInfo> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        // The range 1 to 999 keeps the cell unlocked for any user level within it, and -1 stands
        // for no game.
        products.Add(new MarbleProductInfo { miniGameSrl = -1, giveType = "comingsoon", minLev = 1, maxLev = 999 });
    }

    public virtual void setAssetInfoData(JsonDictionary assetInfo) => MarbleAssets.ApplyAssetInfo(assetInfo);

    /// <summary>A drag begins after the reference threshold at the canvas's scale.</summary>
    public void SetDragPixel()
    {
        var scale = rootCanvas?.ScaleFactor ?? 1f;
        // The cast truncates: a scale of 1.5 gives 22.5 and so 22. Without a canvas the scale is 1
        // and the threshold 15.
        Host.Ui.DragThreshold = (int)(scale * MarbleWorldConst.DRAG_PIXEL_NUM);
    }

    /// <summary>
    /// Runs last in ResponseMarbleWorld, so an override can rely on the shared data and the cells
    /// being there.
    /// </summary>
    public virtual void AfterAPIParsing()
    {
    }

    /// <summary>The fortune page's hand-over: the share popup for a score, the centre notice for none.</summary>
    protected void OpenFortuneShareIfReported()
    {
        var shared = MarbleWorldShared.Instance;
        if (!shared.openFortuneSharePopup)
            return;
        // Lowered before anything opens, so one report leads to one popup or notice, however often
        // this is called.
        shared.openFortuneSharePopup = false;
        if (shared.fortuneShareScore != 0)
            popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_WORLD_POPUP_ID.FORTUNE_SHARE);
        else
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, CenterNotifyText, 3.0f, eGLK_POPUP_GOTO.NONE);
    }
}
