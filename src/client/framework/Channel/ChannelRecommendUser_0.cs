/*
 * Sends the outcome of the recommender entry to the server and turns the answer into the next
 * popup. Both buttons end in RequestSetRecommend, which posts one number; OnRecommend takes the
 * reply, checks its shape and branches on result_code. Each listed code sets recommendPopupVisible
 * in the shared lobby state: true where this entry stays open, false where it closes before
 * anything else opens.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Index = GLK.pConst.Channel.ePOPUP_INDEX;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The recommender-code entry: the typed code goes to the server, whose answer picks the popup that follows.</summary>
public class ChannelRecommendUser_0 : Game.Popup.Popup
{
    public const string PATH = "event/set_recommend";

    public TextLabel? ownRecommendReward;

    private RVTHandle? _rvtHandle;

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The back key does nothing while the entry is open.</summary>
    public override void OnClickBackKey()
    {
    }

    public void OBB_OnClickOkButton(EngineObject? pObj)
    {
        // A missing label reads as empty text. Text that is empty, not an integer or too large for
        // a long becomes 0, so "12345" is sent as 12345 and "abc" as 0.
        var text = ownRecommendReward?.Text ?? "";
        RequestSetRecommend(text.Length > 0 && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : 0);
    }

    /// <summary>
    /// Declining is a request too: -1 goes out in place of a code, and the popup closes only once
    /// the answer says so.
    /// </summary>
    public void OBB_OnClickNoButton(EngineObject? pObj) => RequestSetRecommend(-1);

    public void RequestSetRecommend(long code) =>
        rvtHandle.ReqBusinessContentsJson(PATH, new JsonDictionary { ["recommend_code"] = code.ToString(CultureInfo.InvariantCulture) }, (_, json) => OnRecommend(json), true);

    private void OnRecommend(string json)
    {
        var answer = Json.Deserialize(json);
        // The three checks run from the outside in, and their codes tell which layer failed:
        // unreadable JSON, a result of zero or less, or no value block.
        if (answer == null)
        {
            GlobalPopup_0.AssertToIntro(false, "RC001", "");
            return;
        }
        if (answer.ReadLong("result") <= 0)
        {
            GlobalPopup_0.AssertToIntro(false, "RC002", "");
            return;
        }
        if (answer.GetDictionary("value") is not { } value)
        {
            GlobalPopup_0.AssertToIntro(false, "RC003", "");
            return;
        }
        // The fields may sit in a nested set_recommend block or directly in value; the nested
        // block wins.
        var result = value.GetDictionary("set_recommend") ?? value;
        var shared = ChannelShared.Instance;
        var list = ChannelPopupList.Instance;
        switch (result.ReadInt("result_code"))
        {
            case 1:
                shared.recommendPopupVisible = false;
                // Stored before the completion popup opens, so the number is already in the shared
                // state by then.
                shared.recommendUserGsn = result.ReadLong("r_gsn");
                ClosePopup();
                list?.OnOpenPopup(Index.kRecommendUserCompletePopup);
                break;
            case -1:
                shared.recommendPopupVisible = false;
                ClosePopup();
                // No popup follows this code, so nothing else here would move the lobby's popup
                // chain on.
                ChannelScene.Instance?.OnNextAutoChannelPopup();
                break;
            case -2:
                shared.recommendPopupVisible = true;
                list?.OnOpenPopup(Index.kRecommendUserCodeErrorPopup);
                break;
            case -5:
                shared.recommendPopupVisible = true;
                list?.OnOpenPopup(Index.kRecommendUserMyCodeErrorPopup);
                break;
            case -6:
                shared.recommendPopupVisible = false;
                ClosePopup();
                list?.OnOpenPopup(Index.kRecommendUserDeviceErrorPopup);
                break;
            case 0:
            case -3:
            case -4:
                shared.recommendPopupVisible = false;
                ClosePopup();
                list?.OnOpenPopup(Index.kRecommendUserFailPopup);
                break;
            case 99:
                shared.recommendPopupVisible = true;
                list?.OnOpenPopup(Index.kRecommendUserTemporaryErrorPopup);
                break;
            default:
                shared.recommendPopupVisible = false;
                break;
        }
    }
}
