/*
 * Stores which passbook kind to show and turns the result of the check into a popup of the current
 * scene. The two paybook results open through the bag's or the lobby's own popup list and do
 * nothing in other scenes. Any other result goes to GoToStore, and one it turns down raises
 * assertion PB099.
 */
using GLK;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's passbook check: the kind to show is a preference; the result opens by scene.</summary>
public class PaybookPreProcess : PaybookPreProcess_0
{
    /// <summary>
    /// PaybookPopup reads the same key when it loads its last kind: true selects CLASS, false
    /// leaves its kind unchanged.
    /// </summary>
    public override void SaveUserDefaultPaybook(bool isClass) => UserDefault.SetBool(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE, isClass);

    public override void OpenPaybookPopup(ePAYBOOK_EFFECT_RESULT result)
    {
        var scene = RVTHandle_0.GetCurrentSceneType();
        var inBag = scene is pConst.Move.MyBag or pConst.Move.MyBagItem;
        var inLobby = scene == pConst.Move.Channel;
        switch (result)
        {
            case ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK:
                if (inBag)
                    MyBagPopup_0.Instance?.OpenBasicPopup(MyBagPopup_0.ePK_MYBAG_POPUP_ID.kPaybookPopup, null, "");
                else if (inLobby)
                    ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kPaybookPopup, "");
                return;
            case ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK:
                if (inBag)
                    MyBagPopup_0.Instance?.OpenBasicPopup(MyBagPopup_0.ePK_MYBAG_POPUP_ID.kClassPaybookOpenFailPopup, OnClassFailClosed, "");
                else if (inLobby)
                    ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kClassPaybookOpenFailPopup, "");
                return;
            default:
                if (!GoToStore(result))
                    PaybookUtil.PaybookAssert(false, "PB099");
                return;
        }
    }

    private static bool OnClassFailClosed(int button, Popup.Popup popup)
    {
        // The scene is read again at closing time, so the bag is reloaded only if the player is
        // still in it.
        if (RVTHandle_0.GetCurrentSceneType() is pConst.Move.MyBag or pConst.Move.MyBagItem)
            RVTHandle.ChangeScene(pConst.Move.MyBagItem, true, []);
        return true;
    }
}
