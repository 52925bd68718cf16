/*
 * Lets a tester raise toasts, alerts and popups by hand, outside the game flow. Start prepares the
 * manager and the loading root, and OnGui then draws the buttons and reacts to them in the same
 * pass, with Next placing each one from a running row count. Toasts go out as commands or are
 * pushed directly, while alerts and popups open from the prefab fields, which have to be assigned
 * from outside.
 */
using System.Globalization;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Game.Toast;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.Popup;

/// <summary>Debug aid of the popup test scene: a column of buttons that raise each toast, alert and popup once.</summary>
public class TestPopupList : PopupList, IGuiDrawer
{
    public const float ButtonWidth = 100;
    public const float ButtonHeight = 50;
    public const string CENTER_ALERT_TEXT = "테스트 메시지입니다.\n테스트 메시지입니다.";
    /// <summary>
    /// The amount is beyond the range of int, so the constant has to be a long.
    /// </summary>
    public const long SAFE_ALERT_VALUE = 1234567800000000;

    public PopupPrefab? safeAlert;
    public PopupPrefab? centerAlert;
    public PopupPrefab? lottoPopup;

    protected override void Start()
    {
        RVTManager.Instance?.Initialize();
        Loading_0.CheckRoot();
    }

    public void OnGui()
    {
        // The count restarts on each pass, so the order of the if statements is the order on
        // screen, and a button inserted between two others moves the later ones down.
        var row = 0;
        if (Next(ref row, "공지 토스트"))
            Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C333, "공지 토스트 " + Stamp(), false);
        if (Next(ref row, "스몰 토스트"))
            Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C111, "스몰 토스트 " + Stamp(), false);
        if (Next(ref row, "친구대전 토스트"))
            SmallToastItemFriend_0.Push("2장 섯다", 54321, "", "테스트닉네임", "테스트 채널", null, SmallToastItemFriend.Const.FRIENDTOAST_DELAY);
        if (Next(ref row, "친구초대 자동 거절"))
            ShowAutoRejectToast("닉네임", "이유");
        if (Next(ref row, "가운데 얼럿"))
        {
            var alert = OpenPopup<CenterNotify>(centerAlert);
            if (alert != null)
            {
                // The text is set before ShowAlert so that the notice already carries it when it
                // appears; a missing label only leaves the text out.
                if (alert.label != null)
                    alert.label.Text = CENTER_ALERT_TEXT;
                alert.ShowAlert(CenterNotify_0.eICON.CHECK, CenterNotify_0.DEFAULT_SHOW_TIME);
            }
        }
        if (Next(ref row, "금고입출금"))
            OpenPopup<SafeNotify>(safeAlert)?.ShowAlert(SAFE_ALERT_VALUE, ePK_UI_SAFEALERT_TYPE.OUT_MONEY, null);
        if (Next(ref row, "복권 팝업"))
            OpenPopup(lottoPopup);
    }

    /// <summary>
    /// The row advances whether or not the button is pressed. The old value places the button: row
    /// 2 gives y = 100 and leaves row at 3.
    /// </summary>
    private static bool Next(ref int row, string text) =>
        Gui.Button(new RectF(0, ButtonHeight * row++, ButtonWidth, ButtonHeight), text);

    /// <summary>
    /// The invariant culture keeps digits and calendar the same on every device, and the seconds
    /// tell repeated toasts apart.
    /// </summary>
    private string Stamp() => Host.Wall.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    // The friend manager's own test toast is not part of this build; this queues the same two-line toast.
    private static void ShowAutoRejectToast(string nickName, string reason) =>
        SmallToastItemFriendAutoReject.Push("<color=#7a2711>" + nickName + "</color>님의 친구초대가 자동거절되었습니다.", "※ " + reason, 2);
}
