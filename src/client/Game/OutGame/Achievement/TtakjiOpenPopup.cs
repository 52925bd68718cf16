/*
 * Shows one closed box, sends its opening request on a press and passes the answer on to a result
 * popup. SetData must come before the press, because the box number it stores decides which
 * request goes out and which handler reads the reply. Both handlers reset the animation triggers,
 * check the reply and meet in OnReceiveComplete when the box was opened. A refused lucky box ends
 * in a message and the callback instead.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>
/// The flip popup of a ddakji box: box 5 is the achievement page's lucky box ("mission/luckybox_reward"),
/// boxes 1 to 4 the bag's ddakji gifts ("giftbox/receive"). One press sends one request.
/// </summary>
public class TtakjiOpenPopup : SimpleBasePopup
{
    public const string TEMPLATE_PATH = "Popup_Ttakji_Open";
    public const int LUCKY_BOX = 5;
    /// <summary>
    /// Indexed by box number minus one: box 1 gives 20, box 4 gives 150, and the lucky box gives 0,
    /// which hides the label.
    /// </summary>
    private static readonly int[] s_playNums = [20, 50, 80, 150, 0];

    public UiRect? rectTrans;
    public List<UiSprite> listTtakji = new();
    public Image? downImage;
    public TextLabel? playNumText;
    public TextLabel? rewardGoldText;
    public TextLabel? rewardItemText;
    public StateAnimator? anim;
    public int ttakjiNum;
    public string beforeTrigger = "";
    public MyBagGiftInfo? giftInfo;
    public Action<long>? callBack;
    protected readonly RVTHandle handle = new();
    /// <summary>
    /// Set when a request goes out and not cleared in this class, so a popup instance sends one
    /// request at most; later presses return before the animation.
    /// </summary>
    private bool _sent;

    public static int PlayNum(int box) => box is >= 1 and <= 5 ? s_playNums[box - 1] : 0;

    public void SetData(int boxNumber, MyBagGiftInfo? gift, Action<long>? callback)
    {
        ttakjiNum = boxNumber;
        giftInfo = gift;
        callBack = callback;
        // A bag gift brings its own prize text, while the lucky box ignores the gift and reads the
        // scene's info. A missing source gives an empty text.
        var prize = boxNumber switch
        {
            >= 1 and <= 4 => gift?.rewardDescr ?? "",
            LUCKY_BOX => AchievementScene.Instance?.luckyBoxValueInfo.goods_disp_name ?? "",
            _ => "",
        };
        // Box n uses sprite n - 1. If the list is too short there is no sprite: the image is
        // cleared and the scale stays as it was.
        var sprite = boxNumber >= 1 && boxNumber <= listTtakji.Count ? listTtakji[boxNumber - 1] : null;
        if (downImage != null)
            downImage.Sprite = sprite;
        if (sprite != null && rectTrans != null)
        {
            // A sprite 440 wide is shown at scale 1; one 220 wide gives 220 / 440 = 0.5 on all
            // axes.
            var scale = sprite.Rect.Width / 440f;
            rectTrans.Owner.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
        }
        var plays = PlayNum(boxNumber);
        if (playNumText != null)
        {
            playNumText.Owner.SetActive(plays != 0);
            playNumText.Text = plays.ToString(CultureInfo.InvariantCulture) + "판";
        }
        RewardText(prize);
    }

    public void RewardText(string prize)
    {
        var (gold, item) = Achievement.SplitPrize(prize);
        if (rewardGoldText != null)
            rewardGoldText.Text = gold;
        if (rewardItemText != null)
            rewardItemText.Text = item;
    }

    public void OBB_OnOpenClick()
    {
        if (_sent)
            return;
        if (anim != null)
        {
            anim.SetTrigger("ttakji_open");
            // Remembered so that ResetTriggers knows which trigger to take back when the answer
            // arrives.
            beforeTrigger = "ttakji_open";
        }
        if (ttakjiNum == LUCKY_BOX)
        {
            _sent = true;
            handle.ReqBusinessContentsJson("mission/luckybox_reward", null, OnRecvLuckyboxReward, true);
        }
        else if (ttakjiNum is >= 1 and <= 4 && giftInfo != null)
        {
            // Reached only with gift info, since the request needs its serial and type. Without it
            // nothing is sent, and the popup can still be pressed.
            _sent = true;
            var param = new JsonDictionary { ["giftbox_srl"] = giftInfo.giftBoxSrl, ["box_type"] = giftInfo.giftBoxType };
            handle.ReqBusinessContentsJson("giftbox/receive", param, OnRecvMessageGiftBoxRecv, true);
        }
    }

    /// <summary>
    /// Does nothing unless a press has set a trigger; emptying beforeTrigger makes a repeated call
    /// a no-op.
    /// </summary>
    private void ResetTriggers()
    {
        if (anim == null || beforeTrigger.Length == 0)
            return;
        anim.ResetTrigger(beforeTrigger);
        beforeTrigger = "";
        anim.ResetTrigger("ttakji_click");
    }

    /// <summary>The text of a refused flip.</summary>
    public static string RefusalText(long code) => code switch
    {
        -1 => GLK_Environment_0.isLumoraStorePC ? "루모라캐쉬가 부족합니다" : "루비가 부족합니다",
        -2 or -12 => "럭키박스가 부족합니다",
        -3 => "오늘 이미 럭키박스 받았습니다",
        -4 => "유저 정보 없음",
        -11 => "일일 업적 미달성",
        -13 => "루모라 캐쉬 구매 실패",
        _ => string.Format(CultureInfo.InvariantCulture, "알수 없는 오류({0})", code),
    };

    public void OnRecvLuckyboxReward(string url, string json)
    {
        ResetTriggers();
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "MLI001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "MLI002", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MLI003", "");
        var reward = value!.GetDictionary("luckybox_reward");
        GlobalPopup_0.AssertToChannel(reward != null, "MLI004", "");
        var code = reward!.ReadLong("result_code");
        // Only code 1 is an opened box. With -3, for example, the popup closes, the refusal text
        // is shown and the callback receives -3.
        if (code == 1)
        {
            OnReceiveComplete(reward.GetString("result_goods_text"), 1);
            return;
        }
        ClosePopup();
        GlobalPopup_0.MessageBox(RefusalText(code), eGLK_POPUP_GOTO.NONE);
        callBack?.Invoke(code);
    }

    public void OnRecvMessageGiftBoxRecv(string url, string json)
    {
        ResetTriggers();
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "");
        // A receive counts only with result 1 and the key RES_GIFT_RECV; anything else closes the
        // popup without showing a prize.
        if (doc!.ReadLong("result") != 1 || !doc.HasKey("key") || doc.GetString("key") != "RES_GIFT_RECV")
        {
            GlobalPopup_0.AssertToChannel(doc.HasKey("key"), "", "");
            ClosePopup();
            GlobalPopup_0.AssertToChannel(false, "IP003", "");
            return;
        }
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "", "");
        // The result fields may sit in a gift_recv block or directly in value; the asset info is
        // taken from value either way.
        var result = value!.GetDictionary("gift_recv") ?? value;
        var code = result.ReadLong("result_code");
        // Codes 3, 99 and 0 stop here, with no result popup and no callback.
        switch (code)
        {
            case 3 or 99:
                GlobalPopup_0.GameInfo_Error(eGLK_POPUP_GOTO.CHANNEL, "", "");
                return;
            case 0:
                GlobalPopup_0.AssertToChannel(false, "IP002", "");
                return;
        }
        GlobalPopup_0.AssertToChannel(value.HasKey("simple_asset_info"), "", "");
        // The top bar's holdings are refreshed from this answer only while the bag scene is live.
        if (MyBagScene.Instance != null)
        {
            GlobalPopup_0.AssertToChannel(OutGameTop.OutGameTop.Instance != null, "", "");
            OutGameTop.OutGameTop.Instance!.setSimpleAssetInfo(value);
        }
        // Marks the item box as having something new and flags its list to be requested; the tab
        // mark is set only if the bag scene exists.
        if (result.ReadBool("is_effect"))
        {
            ChannelShared.Instance.isNewItem = true;
            MyBagShared.Instance.newItemListRequest = true;
            MyBagScene.Instance?.myBagContent?.SetPost((int)MyBag.MyBag.ePK_MYBAG_TAB.kItemBox);
        }
        OnReceiveComplete(result.GetString("goods_descr"), code);
    }

    public void OnReceiveComplete(string prize, long code)
    {
        ClosePopup();
        // The achievement page's popup list is tried first; the bag's is used only when that gives
        // nothing and the bag scene is live.
        var result = AchievementScene.Instance?.popupList?.OpenPopupPrefab(TtakjiResultPopup.TEMPLATE_PATH)
            ?? (MyBagScene.Instance != null ? Framework.MyBag.MyBagPopup_0.Instance?.OpenPopupPrefab(TtakjiResultPopup.TEMPLATE_PATH) : null);
        if (result is TtakjiResultPopup popup)
        {
            popup.SetPopup(popup.OnClosePopup);
            // The callback goes along with the prize and is not invoked here, so this class does
            // not report the same flip twice.
            popup.SetData(ttakjiNum, prize, code, callBack);
            return;
        }
        // No result popup took over the callback, so the opener is told the code directly.
        callBack?.Invoke(code);
    }

    /// <summary>
    /// Closing by this button sends no request and does not invoke the callback.
    /// </summary>
    public void OBB_OnClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        ClosePopup();
    }

    public bool OnClosePopup(int buttonType, Popup.Popup popup)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        return true;
    }
}
