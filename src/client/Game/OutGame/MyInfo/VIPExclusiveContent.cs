/*
 * Keeps the two VIP benefit buttons in step with the player's shared VIP record and runs the claim
 * of the VIP money. Start and UpdateUI derive both buttons from that record. A press on the money
 * button hands ReqVipMoney to the popup list as a callback; that method sends the request and
 * OnRecvReward judges the answer. After a successful claim the button is switched off directly,
 * and the record itself is not written here.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP benefits: the monthly VIP money (purple only), the monthly random card, the shortcut to the item box.</summary>
public class VIPExclusiveContent : Behavior
{
    public const string MONEY_PATH = "vip/vip_money";

    public sealed class View
    {
        public TextLabel? MyGradeLabel;
        public Image? CardBG;
        public Button? BtnVIPReward;
        public Button? BtnRandomCard;
    }

    public View _view = new();
    public MyInfoVipPopupList? popupList;

    private RVTHandle? _handle;

    private RVTHandle _rvtHandle => _handle ??= new RVTHandle(this);

    // One request at a time: a second press while the first is unanswered sends nothing.
    private bool _pending;

    private static Definition.VIPInfo Vip => GameData_0.userInfo.vipInfo;

    protected override void Start()
    {
        base.Start();
        SetRewardBtn();
        SetRandomCardBtn();
    }

    public void UpdateUI()
    {
        SetMyGradeBG();
        SetRewardBtn();
        SetRandomCardBtn();
    }

    /// <summary>
    /// A true flag closes the claim: Purple with isVIPMoney false gives true, while Purple with it
    /// true, or another grade, gives false.
    /// </summary>
    public static bool IsVIPMoney() => Vip.grade == Definition.VIPInfo.Grade.Purple && !Vip.isVIPMoney;

    public static bool IsRandomCard() => VIPGrades.IsVIP(Vip.grade) && !Vip.isRandomCard;

    public void SetMyGradeBG()
    {
        // Without a scene instance the right side is null, so the card loses its sprite instead of
        // raising.
        if (_view.CardBG != null)
            _view.CardBG.Sprite = MyInfoScene.Instance?.resources.GetVIPCardSprite();
    }

    public void SetRewardBtn()
    {
        if (_view.BtnVIPReward != null)
            _view.BtnVIPReward.Interactable = IsVIPMoney();
    }

    public void SetRandomCardBtn()
    {
        if (_view.BtnRandomCard != null)
            _view.BtnRandomCard.Interactable = IsRandomCard();
    }

    public void OBB_OnVIPItemClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        RVTHandle.ChangeScene(pConst.Move.MyBagItem, false, []);
    }

    public void OBB_OnVIPRewardClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Nothing is sent at this point; the request goes out when the popup list invokes the
        // callback.
        popupList?.OnClickVIPReward(ReqVipMoney);
    }

    public void OBB_OnRandomCardClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        popupList?.ShowRandomCardPopup(RandomCardOpenListener);
    }

    public void ReqVipMoney()
    {
        // The pattern does not match a missing button, so a null BtnVIPReward lets the request
        // through, while a disabled one blocks it.
        if (_pending || _view.BtnVIPReward is { Interactable: false })
            return;
        _pending = true;
        _rvtHandle.ReqBusinessContentsJson(MONEY_PATH, null, OnRecvReward, true);
    }

    public void OnRecvReward(string path, string text)
    {
        // Cleared before the checks, so an answer that fails one of them does not leave the next
        // press blocked.
        _pending = false;
        var root = Json.Deserialize(text);
        // The checks run from the outside in, because each level is read from the one before. The
        // "!" reads below rely on them to stop a null.
        GlobalPopup_0.AssertToIntro(root != null, "", "vip_money json parse");
        GlobalPopup_0.AssertToIntro(root!.ReadLong("result") > 0, "", "vip_money result");
        var value = root.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "vip_money value");
        var money = value!.GetDictionary("vip_money");
        GlobalPopup_0.AssertToIntro(money != null, "", "vip_money vip_money");
        // Two codes are involved: "result" covers the whole answer, "result_code" the claim.
        // Anything but 1 shows the failure popup and leaves the button as it was.
        if (money!.ReadLong("result_code") != 1)
        {
            popupList?.ShowResultPopup(false);
            return;
        }
        popupList?.ShowResultPopup(true);
        VIPRewardRecvListener(true);
        OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(value);
    }

    /// <summary>
    /// False changes nothing; this can switch the button off but not on, which is left to
    /// SetRewardBtn.
    /// </summary>
    public void VIPRewardRecvListener(bool isOpened)
    {
        if (isOpened && _view.BtnVIPReward != null)
            _view.BtnVIPReward.Interactable = false;
    }

    public void RandomCardOpenListener(bool isOpened)
    {
        if (isOpened && _view.BtnRandomCard != null)
            _view.BtnRandomCard.Interactable = false;
    }
}
