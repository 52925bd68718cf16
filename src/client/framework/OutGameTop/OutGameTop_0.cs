using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using static GLK.pConst;

namespace Zevuz.Client.Framework.OutGameTop;

/// <summary>
/// The out-game top bar: the holdings of <see cref="Definition_0.AssetInfo_0"/> (it keeps no copy of
/// its own) and the shortcuts to the store's tabs, the store guide, the mini-game world and back.
/// </summary>
public abstract class OutGameTop_0<T> : Behavior where T : OutGameTop_0<T>
{
    protected static T? _instance;

    // The keys of chip marbles, ruby-dia and tickets inside an answer's "simple_asset_info".
    public string curChipMarbleCnt = "";
    public string curRubyDiaCnt = "";
    public string curTicketCnt = "";

    static OutGameTop_0() => EngineHost.RegisterReset(() => _instance = null);

    /// <summary>The first bar created, until it is destroyed.</summary>
    public static T? Instance => _instance;

    protected override void Awake()
    {
        if (_instance == null || !_instance.IsAlive)
            _instance = (T)this;
    }

    protected override void Start()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            setLumoraCashIcon();
        var asset = GameData_0.assetInfo;
        setSimpleAssetInfo(asset.currMoney, asset.curChipMarble, asset.rubyDiaCnt, asset.lumoraCash, asset.curStar, asset.ownTicket);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected static bool InStore => RVTHandle_0.currentSceneName == "Store";

    /// <summary>The ruby-dia button: a portal-cash top-up on the PC portal edition, the store's ruby-dia tab otherwise.</summary>
    public void OBB_GoStore()
    {
        if (Loading_0.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (GLK_Environment_0.isLumoraStorePC)
        {
            LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
            return;
        }
        if (InStore)
        {
            StoreTab_0.Instance?.OnRubyTab();
            return;
        }
        LMTrackingTopRubyClick();
        RVTHandle.ChangeScene(Move.StoreRubyDia, false, []);
    }

    /// <summary>The money button: the store's main tab.</summary>
    public void OBB_GoStoreCard()
    {
        if (Loading_0.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (InStore)
        {
            StoreTab_0.Instance?.OnMainTab();
            return;
        }
        LMTrackingTopGoldClick();
        RVTHandle.ChangeScene(Move.Store, false, []);
    }

    public void OBB_GoStoreItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (InStore)
        {
            StoreTab_0.Instance?.OnItemTab();
            return;
        }
        RVTHandle.ChangeScene(Move.StoreItem, false, []);
    }

    public virtual void OBB_GoStoreGuide()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.SHOP_BONUS_INFO, false, "");
    }

    public virtual void OBB_GoClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        RVTHandle.ChangeBackScene(true, Move.None);
    }

    public void OBB_GoMarbleWorld()
    {
        if (Loading_0.IsShowToast())
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (RVTHandle_0.currentSceneName == "MarbleWorld")
            return;
        RVTHandle.ChangeScene(Move.MarbleWorld, false, []);
    }

    public virtual void LMTrackingTopRubyClick()
    {
    }

    public virtual void LMTrackingTopGoldClick()
    {
    }

    /// <summary>Writes the six holdings into the player's record; the view shows them.</summary>
    public virtual void setSimpleAssetInfo(long money, long chipMarble, long rubyDia, long lumoraCash, long star, long ticket)
    {
        var asset = GameData_0.assetInfo;
        asset.currMoney = money;
        asset.curChipMarble = chipMarble;
        asset.rubyDiaCnt = rubyDia;
        asset.lumoraCash = lumoraCash;
        asset.curStar = star;
        asset.ownTicket = ticket;
    }

    /// <summary>
    /// The holdings of an answer's value object. Without "simple_asset_info" the temporary-error
    /// popup takes the player to the lobby; a missing count reads as 0.
    /// </summary>
    public void setSimpleAssetInfo(JsonDictionary jsonAssetInfo)
    {
        var simple = jsonAssetInfo?.GetDictionary("simple_asset_info");
        GlobalPopup_0.AssertToChannel(simple != null, "", "");
        var money = simple!.ReadLong("cur_money");
        var chipMarble = simple.ReadLong(curChipMarbleCnt);
        var rubyDia = simple.ReadLong(curRubyDiaCnt);
        var ticket = simple.ReadLong(curTicketCnt);
        var cash = GLK_Environment_0.isLumoraStorePC ? Json.ReadLong("amt_total", jsonAssetInfo!.GetDictionary("lumora_cash_info")) : 0;
        var star = simple.HasKey("star") ? simple.ReadLong("star") : 0;
        setSimpleAssetInfo(money, chipMarble, rubyDia, cash, star, ticket);
    }

    public virtual void setMoney()
    {
    }

    public virtual void setRubyDia()
    {
    }

    public virtual void setChipMarble()
    {
    }

    public virtual void setLumoraCashIcon()
    {
    }

    public virtual void setBtnEnable(bool val)
    {
    }
}
