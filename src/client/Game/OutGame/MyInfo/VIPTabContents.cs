/*
 * Loads the player's VIP record from the server and lays out the VIP page around it. Start sends
 * the request and then picks a tab from the record as it stands at that moment. OnRecvVIPInfo
 * checks the answer, overwrites the shared record and calls UpdateUI, which redraws the grade, the
 * benefits and the common block. VIPExclusiveContent reads the same record, so the fields must be
 * written before that redraw.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP tab: asks "vip/info" when it first runs, shows the grade, the common block and, for a VIP, the benefits.</summary>
public class VIPTabContents : Behavior
{
    public const string PATH = "vip/info";

    public enum eTABINDEX
    {
        INTRO = 0,
        GRADE = 1,
    }

    public static class Const
    {
        public const float ContentMaxHeight = 560;
        public const float CommonContentMovedY = -1170;
        public const float GridMaxHeight = -530;
    }

    public TextLabel? _myGradeLabel;
    public UiRect? _vipRect;
    public VIPExclusiveContent? _vipExclusiveContent;
    public CommonContent? _commonContent;
    public UiRect? _commonContentRect;
    public UiRect? _gridRect;
    public List<EngineObject> tabContents = new();
    public List<TextLabel> tabText = new();
    public Rgba activeColor = Rgba.White;
    public Rgba inactiveColor = Rgba.White;

    private RVTHandle? _handle;

    private RVTHandle _rvtHandle => _handle ??= new RVTHandle(this);

    private static Definition.VIPInfo Vip => GameData_0.userInfo.vipInfo;

    protected override void Start()
    {
        base.Start();
        _rvtHandle.ReqBusinessContentsJson(PATH, null, OnRecvVIPInfo, true);
        // Normal opens tab 0, any other grade tab 1. The answer's handler does not choose a tab
        // again, so a grade that changes with it leaves the open tab as it is.
        OBB_TabActive((int)(Vip.grade != Definition.VIPInfo.Grade.Normal ? eTABINDEX.GRADE : eTABINDEX.INTRO));
    }

    /// <summary>
    /// Shows the tab at the index and hides the others; an index outside the list hides them all.
    /// </summary>
    public void OBB_TabActive(int index)
    {
        for (var i = 0; i < tabContents.Count; i++)
        {
            tabContents[i].SetActive(i == index);
            // There may be fewer captions than tabs; a tab without one is still switched.
            if (i < tabText.Count)
                tabText[i].Color = i == index ? activeColor : inactiveColor;
        }
    }

    public void OnRecvVIPInfo(string path, string text)
    {
        var root = Json.Deserialize(text);
        // Each check guards the read after it: root, then "value", then "user_vip_info". The "!"
        // reads depend on them to stop a null.
        GlobalPopup_0.AssertToIntro(root != null, "", "vip/info json parse");
        GlobalPopup_0.AssertToIntro(root!.ReadLong("result") > 0, "", "vip/info result");
        var value = root.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "", "vip/info value");
        var info = value!.GetDictionary("user_vip_info");
        GlobalPopup_0.AssertToIntro(info != null, "", "vip/info user_vip_info");
        // Every field is read before any is written: a bad date leaves the whole record as it was.
        if (!TryDay(info!.GetString("next_day"), out var nextDay) || !TryDay(info.GetString("today"), out var today))
            return;
        var vip = Vip;
        // The cast accepts any number. One outside the VIP range is stored as it is, and UpdateUI
        // then skips the benefits.
        vip.grade = (Definition.VIPInfo.Grade)info.ReadInt("grade");
        vip.nextDay = nextDay;
        vip.today = today;
        vip.purchaseAmount = info.ReadInt("purchase_amount");
        vip.playCount = info.ReadInt("play_cnt");
        vip.isVIPMoney = info.ReadBool("is_vip_money");
        vip.vipMoneyDesc = info.GetString("vip_money_goods");
        vip.isRandomCard = info.ReadBool("is_random_card");
        vip.randomCardDesc = info.GetString("random_card_goods");
        UpdateUI();
    }

    /// <summary>
    /// Needs exactly eight digits, year then month then day, whatever the device's culture.
    /// Separators, an empty text, a month 13 or a day 32 give false.
    /// </summary>
    private static bool TryDay(string text, out DateTime day) =>
        DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    public void UpdateUI()
    {
        SetMyGradeText();
        // The layout is touched for VIP grades alone; for others the rects keep the values they
        // have.
        if (VIPGrades.IsVIP(Vip.grade))
        {
            if (_vipExclusiveContent != null)
            {
                _vipExclusiveContent.Owner.SetActive(true);
                _vipExclusiveContent.UpdateUI();
            }
            // One axis is set to a fixed value and the other kept, here and in the two rects
            // below, so repeated calls do not add up.
            if (_commonContentRect != null)
                _commonContentRect.AnchoredPosition = new Vector2(_commonContentRect.AnchoredPosition.X, Const.CommonContentMovedY);
            if (_vipRect != null)
                _vipRect.SizeDelta = new Vector2(_vipRect.SizeDelta.X, Const.ContentMaxHeight);
            if (_gridRect != null)
                _gridRect.OffsetMin = new Vector2(_gridRect.OffsetMin.X, Const.GridMaxHeight);
        }
        _commonContent?.UpdateUI();
    }

    public void SetMyGradeText()
    {
        if (_myGradeLabel == null)
            return;
        // A table not yet filled counts as empty. If a grade has several rows, the last one wins;
        // with no match the label keeps its text.
        var row = (ZevovMyInfoShared.Instance.vipMetadataList ?? []).LastOrDefault(r => r.Grade == Vip.grade);
        if (row != null)
            _myGradeLabel.Text = row.Name;
    }

    public void OBB_OnMyGradeClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        OBB_TabActive((int)eTABINDEX.GRADE);
    }

    public void OBB_OnGuideClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.VIP, false, "");
    }
}
