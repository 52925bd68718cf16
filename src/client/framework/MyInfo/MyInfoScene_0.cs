using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.MyInfo;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>
/// The my-info scene's base: asks "user/my_info" when it starts, checks the answer, hands it to the
/// game class, refreshes the header and the common page, then opens the route's tab. A tab change
/// only records its route as current.
/// </summary>
public abstract class MyInfoScene_0<T> : RVTScene<T> where T : MyInfoScene_0<T>
{
    public const string PATH = "user/my_info";

    public enum TABINDEX
    {
        COMMON = 0,
        TWOSUDDA = 1,
        THREESUDDA = 2,
        VIP = 3,
        FRIEND = 4,
    }

    public MyInfoCommon? myInfoCommon;
    public MyInfoUIManager? myInfoUiManager;
    public MyInfoExtMoneyPopupList? popupList;
    public string recommendCodeOwnReward = "";
    public string recommendCodeInputReward = "";
    public GLKTab? tab;

    private RVTHandle? _rvtHandle;

    // Bound to the scene object: an answer that comes after the scene was left is dropped.
    protected RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    protected override void Awake()
    {
        base.Awake();
        if (tab != null)
            tab.parentCallBack = OnSelectedTap;
    }

    protected override void Start()
    {
        base.Start();
        rvtHandle.ReqBusinessContentsJson(PATH, null, OnRecvGameInfo, true);
    }

    public virtual void setGameInfo(JsonDictionary value)
    {
    }

    public void OnRecvGameInfo(string pURL, string pJsonString)
    {
        var root = Json.Deserialize(pJsonString);
        GlobalPopup_0.AssertToChannel(root != null, "MFS001", "my_info json parse");
        GlobalPopup_0.AssertToChannel(root!.ReadLong("result") != 0, "MFS002", "my_info result");
        GlobalPopup_0.AssertToChannel(root.GetString("key") == "RES_MY_INFO", "MFS003", "my_info key");
        var value = root.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MFS004", "my_info value");

        GameData_0.userInfo.recommendCode = Json.ReadLong("code", value!.GetDictionary("recommend_code_info"));
        // The reward block or either of its parts may be missing: the texts are then empty.
        var rewards = value.GetDictionary("recommend_code_reward_info");
        recommendCodeOwnReward = Json.GetString("reward_disp", Json.GetDictionary("own_recommend_code_info", rewards));
        recommendCodeInputReward = Json.GetString("reward_disp", Json.GetDictionary("input_recommend_code_info", rewards));
        GameData_0.selfCareInfo.ParseJson(value);
        setGameInfo(value);
        myInfoUiManager?.UpdateUI();
        myInfoCommon?.UpdateInfo();
        SetTab();
    }

    public void OnSelectedTap(GLKTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        RVTHandle.UpdateEndSceneType(RouteOfTab(item.Index), true);
    }

    public static pConst.Move RouteOfTab(int index) => (TABINDEX)index switch
    {
        TABINDEX.TWOSUDDA => pConst.Move.MyInfoTwoZevov,
        TABINDEX.THREESUDDA => pConst.Move.MyInfoThreeZevov,
        TABINDEX.VIP => pConst.Move.MyInfoVIP,
        TABINDEX.FRIEND => pConst.Move.MyInfoFriend,
        _ => pConst.Move.MyInfo,
    };

    public static TABINDEX TabOfRoute(pConst.Move route) => route switch
    {
        pConst.Move.Friend or pConst.Move.MyInfoFriend => TABINDEX.FRIEND,
        pConst.Move.MyInfoVIP => TABINDEX.VIP,
        pConst.Move.MyInfoTwoZevov => TABINDEX.TWOSUDDA,
        pConst.Move.MyInfoThreeZevov => TABINDEX.THREESUDDA,
        _ => TABINDEX.COMMON,
    };

    public void SetTab() => tab?.OpenTab((int)TabOfRoute(RVTHandle_0.GetCurrentSceneType()));
}
