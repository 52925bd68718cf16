using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Scene;

/// <summary>
/// The base of every scene's controller: made, it becomes the current scene and lets the event
/// pump run again; it gives the default back key and the pause hooks.
/// </summary>
public abstract class RVTSceneBase : Behavior
{
    protected static RVTSceneBase? _instance;

    static RVTSceneBase()
    {
        EngineHost.RegisterReset(() => _instance = null);
    }

    /// <summary>The current scene's controller, none before the first scene.</summary>
    public static RVTSceneBase? Instance => _instance;

    protected override void Awake()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            WindowManager_0.OnSceneChanged(RVTHandle_0.currentSceneName);
        _instance = this;
        RVTHandle_0.SetPopEvent(true);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>The scene's own back key, reached when no popup takes the key: one screen back through the back stack.</summary>
    public virtual void OnClickBackKey() => RVTHandle.ChangeBackScene(true, pConst.Move.None);

    public virtual void OnPause()
    {
    }

    public virtual void OnResume()
    {
    }

    /// <summary>Shows the session's holdings again; the out-game top bar takes them once it exists.</summary>
    public virtual void AssetUpdate()
    {
        var asset = GameData_0.assetInfo;
        Game.OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(asset.currMoney, asset.curChipMarble, asset.rubyDiaCnt, asset.lumoraCash, asset.curStar, asset.ownTicket);
    }

    /// <summary>Shows the holdings of an answer's "simple_asset_info" on the out-game top bar.</summary>
    public virtual void AssetUpdate(JsonDictionary jsonAssetInfo) => Game.OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(jsonAssetInfo);
}
