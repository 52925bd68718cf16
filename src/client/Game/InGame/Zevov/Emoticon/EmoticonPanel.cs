/*
 * Runs the emoticon panel from opening to send or close. Build makes the tabs once, and
 * SelectEmoticonTab then keeps selectedTab and selectedEmoticonList on the same set. An opening
 * ends through SelectEmoticon or OBB_Close; both call Close, which plays the tween back and leaves
 * OnCloseComplete to hide the object. Two timers run by method name, OBB_Close for the panel and
 * OBB_EmoticonEnable for the button that opens it, and each is cancelled before it is set again.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Game.Ads;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The emoticon panel: a tab a set, eight buttons a set; only owned sets (and the base set) send.
/// It closes itself 3 s after the last open or tab change; after a send the emoticon button waits 3 s.
/// </summary>
public class EmoticonPanel : InGameTweenPopup
{
    public const float SHOW_TIME = 3.0f;

    public List<EmoticonList> emoticonList = new();
    public EmoticonList? selectedEmoticonList;
    public EngineObject? tabRoot;
    public EngineObject? tabPrefab;
    public Vector3 tabStride = new(67, 0, 0);
    public Vector3 tabOffset = new(-190, 125, 0);
    public List<EmoticonTab> emoticonTabS = new();
    public EmoticonTab? selectedTab;
    public EngineObject? ineffectiveMsg;
    public GLKTweener? tweener;
    /// <summary>
    /// Set by the close button just before it calls OBB_Close, which reads it to report a click or
    /// a timeout.
    /// </summary>
    public bool isClickedClose;
    /// <summary>
    /// OnWake, Open and UpdateEmoticon all call Build; whichever comes first does the work.
    /// </summary>
    private bool _built;

    protected override void OnWake()
    {
        base.OnWake();
        Build();
    }

    /// <summary>Builds the tabs, marks the owned sets and selects the stored one (once).</summary>
    public void Build()
    {
        if (_built)
            return;
        _built = true;
        BuildEmoticonMenu();
        // Ownership comes before the selection, because SelectEmoticonTab reads isEffective to set
        // the buttons and the message.
        UpdateEmoticonEffect();
        SelectFirstEffectTab();
    }

    private void BuildEmoticonMenu()
    {
        emoticonTabS.Clear();
        for (var i = 0; i < emoticonList.Count; i++)
        {
            var obj = tabPrefab != null ? EngineObject.Instantiate(tabPrefab, tabRoot) : new EngineObject("tab", tabRoot);
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            obj.SetParent(tabRoot);
            obj.SetActive(true);
            obj.LocalScale = Vector3.One;
            // Tabs stand in a row by index: tab 2 gets x = -190 + 2 * 67 = -56 and y = 125.
            obj.LocalPosition = tabOffset + i * tabStride;
            var tab = obj.GetComponent<EmoticonTab>() ?? obj.AddComponent<EmoticonTab>();
            tab.emoticonCode = emoticonList[i].emoticonCode;
            tab.emoticonPanel = this;
            emoticonTabS.Add(tab);
        }
    }

    /// <summary>
    /// Works the marks out anew from seat 0's items, so an item that is gone also takes the mark
    /// off its tab. With no player in seat 0 only the seed entry counts.
    /// </summary>
    private void UpdateEmoticonEffect()
    {
        var owned = new HashSet<string> { "" };
        foreach (var item in InGameShared.Instance.GetPlayerBySeat(0)?.userData.itemInfoList ?? [])
            owned.Add(item.Code ?? "");
        foreach (var tab in emoticonTabS)
            tab.isEffective = owned.Contains(tab.effectCode);
    }

    private void SelectFirstEffectTab()
    {
        var stored = UserDefault.GetString(UserDefault.eKEY_STRING.EMOTICON_EFFECT_CODE);
        if (stored.Length == 0)
        {
            SelectEmoticonTab((int)UIData.eEMOTICON_CODE.Kang2);
            return;
        }
        // A stored code that matches no tab selects nothing; selectedTab then stays null until
        // Open falls back to Kang2.
        foreach (var tab in emoticonTabS.ToArray())
        {
            if (tab.effectCode == stored)
                SelectEmoticonTab(tab.emoticonCode);
        }
    }

    /// <summary>
    /// Selecting the current tab again applies the new ownership to the buttons and the message.
    /// The code does not change, so nothing is stored or tracked.
    /// </summary>
    public void UpdateEmoticon()
    {
        Build();
        UpdateEmoticonEffect();
        if (selectedTab != null)
            SelectEmoticonTab(selectedTab.emoticonCode);
    }

    /// <summary>
    /// Restarts the close timer whatever the code is. A code without a tab unmarks the tabs but
    /// leaves selectedTab and the lists as they were.
    /// </summary>
    public void SelectEmoticonTab(int code)
    {
        CancelInvoke(nameof(OBB_Close));
        Invoke(nameof(OBB_Close), SHOW_TIME);
        EmoticonTab? found = null;
        foreach (var tab in emoticonTabS)
        {
            tab.isSelected = tab.emoticonCode == code;
            tab.Refresh();
            if (tab.isSelected)
                found = tab;
        }
        if (found == null)
            return;
        // Only a change from one set to another is stored and tracked. The first selection finds
        // selectedTab null, so building the panel does not write back the code it has just read.
        if (selectedTab != null && selectedTab.emoticonCode != found.emoticonCode)
        {
            UserDefault.SetString(UserDefault.eKEY_STRING.EMOTICON_EFFECT_CODE, found.effectCode);
            track("tab", SetName(found.emoticonCode), null);
        }
        selectedTab = found;
        foreach (var list in emoticonList)
        {
            var on = list.emoticonCode == code;
            if (on)
                selectedEmoticonList = list;
            list.SetListEnable(on);
            list.SetButtonEnable(on);
        }
        var ineffective = selectedTab == null || !selectedTab.isEffective;
        if (ineffectiveMsg != null && ineffective != ineffectiveMsg.ActiveSelf)
        {
            selectedEmoticonList?.SetButtonEnable(!ineffective);
            ineffectiveMsg.SetActive(ineffective);
        }
    }

    private static void emoticonButton(bool enable)
    {
        if (UILayer.Instance != null)
            UILayer.Instance.emoticonEnable = enable;
    }

    public override void Open()
    {
        base.Open();
        Build();
        // A remembered tab that is not owned gives way to Kang2. As that is a change of tab, the
        // code of Kang2 also replaces the stored one.
        if (selectedTab == null || !selectedTab.isEffective)
            SelectEmoticonTab((int)UIData.eEMOTICON_CODE.Kang2);
        Owner.SetActive(true);
        // The opening button stays off while the panel is up; OBB_Close gives it back, or the
        // timer that follows a send.
        emoticonButton(false);
        selectedEmoticonList?.SetListEnable(true);
        selectedEmoticonList?.SetButtonEnable(selectedTab?.isEffective == true);
        tweener?.Play(false);
        // Without the cancel, a timer left from an earlier call could close this opening before
        // its 3 s are over.
        CancelInvoke(nameof(OBB_Close));
        Invoke(nameof(OBB_Close), SHOW_TIME);
        track("emo", null, null);
    }

    /// <summary>One send a opening, from an owned set only; the emoticon button comes back 3 s later.</summary>
    public void SelectEmoticon(int type)
    {
        if (!isOpen || selectedTab == null || !selectedTab.isEffective)
            return;
        emoticonButton(false);
        TableMoney.Sender?.SendReqChatMacro(selectedTab.effectCode, (short)type);
        CancelInvoke(nameof(OBB_Close));
        // Calls Close and not OBB_Close, which would give the emoticon button back at once and
        // report a close on top of the send.
        Close();
        CancelInvoke(nameof(OBB_EmoticonEnable));
        Invoke(nameof(OBB_EmoticonEnable), SHOW_TIME);
        // Types count from 0 but are reported from 1: type 0 goes out as "1", type 7 as "8".
        track(SetName(selectedTab.emoticonCode), (type + 1).ToString(CultureInfo.InvariantCulture), null);
    }

    public override void Close()
    {
        base.Close();
        // With the object already inactive there is no closing tween to play.
        if (!Owner.ActiveInHierarchy)
            return;
        PlayBackThen(tweener, OnCloseComplete);
        // The panel stays visible while the tween plays back, so its buttons are switched off now.
        selectedEmoticonList?.SetButtonEnable(false);
    }

    public void OnCloseComplete()
    {
        // Takes itself off tweenComplete, so that the end of the next opening tween does not hide
        // the panel.
        tweener?.tweenComplete.RemoveListener(OnCloseComplete);
        Owner.SetActive(false);
    }

    public void OBB_OnCloseClick()
    {
        isClickedClose = true;
        CancelInvoke(nameof(OBB_Close));
        OBB_Close();
    }

    /// <summary>
    /// Closes an open panel and gives the emoticon button back. A panel that is not open (a tab
    /// re-selected by a seat's refresh) neither reports a close nor cuts a send's cool-down short.
    /// </summary>
    public void OBB_Close()
    {
        if (!isOpen)
            return;
        Close();
        // The button comes back on the next line, so a cool-down still pending has nothing left to
        // do.
        CancelInvoke(nameof(OBB_EmoticonEnable));
        OBB_EmoticonEnable();
        if (selectedTab != null)
        {
            var auto = !isClickedClose;
            // A timeout reports what "null" and how "a"; a click reports "exit" and "null". These
            // are texts, so both keys are present in the event.
            track(SetName(selectedTab.emoticonCode), auto ? "null" : "exit", auto ? "a" : "null");
        }
        isClickedClose = false;
    }

    public void OBB_EmoticonEnable() => emoticonButton(true);

    /// <summary>The tracking name of a set.</summary>
    public static string SetName(int code) => (UIData.eEMOTICON_CODE)code switch
    {
        UIData.eEMOTICON_CODE.Kang2 => "base",
        UIData.eEMOTICON_CODE.DDang2 => "ddaeng",
        UIData.eEMOTICON_CODE.Textcon => "textcon",
        UIData.eEMOTICON_CODE.Daebak => "kkeute",
        UIData.eEMOTICON_CODE.Lucky => "tonge",
        var other => other.ToString(),
    };

    /// <summary>
    /// A null what or how leaves its key out, while an unset channel or an own player who is not
    /// found is written as the text "null".
    /// </summary>
    private static void track(string which, string? what, string? how)
    {
        var shared = InGameShared.Instance;
        var option = shared.roomOption.option;
        var own = shared.GetPlayerByUSN(GameData_0.userInfo.gsn);
        var param = new Dictionary<string, string> { ["which"] = which };
        if (what != null)
            param["what"] = what;
        if (how != null)
            param["how"] = how;
        param["location"] = option.__isset.channelSrl ? option.ChannelSrl.ToString(CultureInfo.InvariantCulture) : "null";
        param["c_money"] = own != null ? own.TotalMoney.ToString(CultureInfo.InvariantCulture) : "null";
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.EMOTICON, param);
    }
}
