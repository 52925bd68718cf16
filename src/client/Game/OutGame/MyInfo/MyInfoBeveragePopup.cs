/*
 * Sends the picked drink to the server and, once the answer grants it, brings the shared record,
 * the rows and the common page's picture into line before closing. OBB_OnSelectButton posts the
 * goods id and names OnRecvMessageBeverageSelect as the receiver, so nothing changes until that
 * answer arrives. The drink in use is then taken from the answer, not from selectBeverage.
 */
using GLK;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The drink popup of this game: sends "user/use_drink" and applies a granted change.</summary>
public class MyInfoBeveragePopup : MyInfoBeveragePopup_0
{
    public const string PATH = "user/use_drink";

    private RVTHandle? _handle;

    /// <summary>
    /// Made on first use and kept, so later requests of this popup share one handle.
    /// </summary>
    private RVTHandle _rvtHandle => _handle ??= new RVTHandle(this);

    public override void OBB_OnSelectButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (selectBeverage == null)
            return;
        var param = new JsonDictionary { [GameInfo.GOODS_ID] = selectBeverage.id };
        _rvtHandle.ReqBusinessContentsJson(PATH, param, OnRecvMessageBeverageSelect, true);
    }

    /// <summary>A refused or broken answer leaves the popup open with the pick as it was.</summary>
    public override void OnRecvMessageBeverageSelect(string pURL, string pJsonString)
    {
        var root = Json.Deserialize(pJsonString);
        if (root == null || root.ReadLong("result") == 0 || root.GetString("key") != GameInfo.RES_DRINK_USE)
            return;
        var value = root.GetDictionary("value");
        var use = value?.GetDictionary("drink_use");
        if (use == null || use.ReadLong(GameInfo.RESULT_CODE) == 0)
            return;
        var shared = ZevovMyInfoShared.Instance;
        var now = Json.ReadInt(GameInfo.USING_DRINK, value!.GetDictionary(GameInfo.USER_DRINK_INFO));
        var old = shared.selectedBeverageID;
        // The old id is read before this write because the loop needs both: going from 0 to 7
        // turns row 0 to DEFAULT and row 7 to USED, and loads row 7's picture.
        shared.selectedBeverageID = now;
        foreach (var row in itemList)
        {
            if (row.id == old)
            {
                row.state = old != 0 ? eUI_BEVERAGE_STATE.ENABLED : eUI_BEVERAGE_STATE.DEFAULT;
            }
            else if (row.id == now)
            {
                row.state = now != 0 ? eUI_BEVERAGE_STATE.USED : eUI_BEVERAGE_STATE.DEFAULT_USED;
                common?.UpdateBeverageImage(row.beverageImage);
            }
        }
        ClosePopup();
    }
}
