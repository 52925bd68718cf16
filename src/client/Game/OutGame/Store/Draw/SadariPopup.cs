using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>The ladder game: a tapped symbol asks the server for the prize's slot, then the board rides to it.</summary>
public class SadariPopup : SimpleBasePopup
{
    public SadariPopup_Manager? sadariPopupManager;
    public SadariPopup_Player? playerButton;
    public EngineObject? testPopupDebug;
    private bool isTestPopupDebug;
    private readonly RVTHandle rvtHandle;

    public SadariPopup()
    {
        rvtHandle = new RVTHandle(this);
    }

    /// <summary>Debug mode rides without a web call; it is refused outside test builds.</summary>
    public bool IsTestPopupDebug
    {
        get => isTestPopupDebug;
        set
        {
            isTestPopupDebug = value && DrawReward.DebugAllowed;
            testPopupDebug?.SetActive(isTestPopupDebug);
        }
    }

    protected override void OnEnable() => testPopupDebug?.SetActive(isTestPopupDebug);

    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }

    /// <summary>The slot of a prize name, first match; anything else is slot 1.</summary>
    public static int SlotOf(string goodsName)
    {
        goodsName ??= "";
        for (var slot = 1; slot <= 5; slot++)
        {
            if (goodsName.Contains(slot.ToString(CultureInfo.InvariantCulture) + "%", StringComparison.Ordinal))
                return slot;
        }
        return 1;
    }

    private bool _requesting;

    public void OnReq_Gacha(SadariPopup_Player player)
    {
        if (_requesting)
            return;
        playerButton = player;
        if (!RVTHandle_0.IsConnected)
            return;
        _requesting = true;
        rvtHandle.ReqBusinessContentsJson("event/gacha/ghost_leg", null, OnRecvGhostLegApply, true);
    }

    public void OnRecvGhostLegApply(string url, string json)
    {
        _requesting = false;
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "DC003", "이벤트 뽑기 json is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "DC004", "이벤트 뽑기 value is null");
        var result = value!.GetDictionary("random_gacha_result");
        GlobalPopup_0.AssertToChannel(result != null, "DC005", "이벤트 뽑기 result is null");
        var code = result!.GetInt("result");
        if (code < 1)
        {
            if (sadariPopupManager != null)
                sadariPopupManager.isResult = true;
            Close();
            GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, "사다리 타기에 실패했습니다. [{0}]", code), eGLK_POPUP_GOTO.NONE);
            return;
        }
        if (sadariPopupManager != null && playerButton != null)
            sadariPopupManager.Start_MovePlayer(playerButton, SlotOf(result.GetString("goods_name")), result.GetLong("reward_money"));
    }

    public void Close()
    {
        if (sadariPopupManager is { isStartMovePlayer: true } || !CheckResult())
            return;
        DrawConfirm.CloseAndReload(this);
    }

    public bool CheckResult()
    {
        if (sadariPopupManager is { isResult: true })
            return true;
        if (DrawConfirm.FindCatalogue() is not { } catalogue)
            return false;
        DrawConfirm.AskToGiveUp(catalogue, this, "사다리 타기 취소 안내", "사다리 타기를 취소하시겠습니까?", "사다리 타기 취소시 보너스 머니를 받을 수\n없으며 응모기회는 소멸됩니다.");
        return false;
    }

    public override void OnClickBackKey()
    {
        if (sadariPopupManager?.objToolTip is { ActiveSelf: true } tip)
        {
            tip.SetActive(false);
            return;
        }
        if (sadariPopupManager is { isStartMovePlayer: true })
            return;
        if (CheckResult())
            base.OnClickBackKey();
    }
}
