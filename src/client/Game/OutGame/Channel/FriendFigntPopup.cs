/*
 * Runs the two ways into a private friend room. OnOpen shows the first page, whose buttons lead
 * either to the create page, where toggles set playerCount, or to the entry page, where a number
 * pad fills five cells. The pad, the delete key and the blinking underscore share the cursor
 * roomNumberIdx, so the blink routine is stopped and restarted around each move of it. Creating
 * joins through ChannelShared at once, while entering first searches for the room and joins from
 * OnSearchRoomComplete.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The friend-room popup of a friend channel card: create a private room for a chosen number of
/// players, or enter a friend's room by its five-digit number typed on the pad.
/// </summary>
public sealed class FriendFigntPopup : SimpleBasePopup
{
    /// <summary>
    /// Highest cell index, not the cell count: positions 0 to 4 make five digits, which is why the
    /// loops here run with &lt;=.
    /// </summary>
    public const int MAX_ROOM_NUMBER_POSITION = 4;
    private const string Empty = "_";

    public EngineObject? step1;
    public EngineObject? step2Create;
    public EngineObject? step2Enter;
    public TextLabel? step2_01Text;
    public TextLabel? step2_01Text2;
    public TextLabel? step2_01TipText;
    public Toggle? checkboxPlayer2;
    public Toggle? checkboxPlayer3;
    public Toggle? checkboxPlayer4;
    public Toggle? checkboxPlayer5;
    public TextLabel? labelPlayer2;
    public TextLabel? labelPlayer3;
    public TextLabel? labelPlayer4;
    public TextLabel? labelPlayer5;
    public List<TextLabel> roomNumberLabel = new();
    public bool isGold = true;
    public int playerCount = 5;
    public Rgba checkedColor = Rgba.FromBytes(255, 150, 0);
    public Rgba uncheckedColor = Rgba.FromBytes(171, 73, 27);
    /// <summary>
    /// Cursor into roomNumberLabel, from 0 to 5. It names the cell the next digit goes into; 5, one
    /// past the last position, means that all cells are filled.
    /// </summary>
    public int roomNumberIdx;
    private Routine? _blink;

    protected override void Awake()
    {
        base.Awake();
        // Reads back the count that OBB_OnClickCreate saved under the same key.
        playerCount = UserDefault.GetInt(UserDefault.eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT);
    }

    private IEnumerable<(int count, Toggle? toggle, TextLabel? label)> counts() =>
    [
        (2, checkboxPlayer2, labelPlayer2), (3, checkboxPlayer3, labelPlayer3),
        (4, checkboxPlayer4, labelPlayer4), (5, checkboxPlayer5, labelPlayer5),
    ];

    /// <summary>Opens on the first page with the remembered player count ticked.</summary>
    public void OnOpen()
    {
        step1?.SetActive(true);
        step2Create?.SetActive(false);
        step2Enter?.SetActive(false);
        // A remembered value outside 2 to 4, such as 0 when nothing useful was stored, ticks the
        // five-player box.
        var ticked = playerCount is 2 or 3 or 4 ? playerCount : 5;
        foreach (var (count, toggle, label) in counts())
        {
            if (count == ticked)
            {
                // Ticked without notifying, so setting up the page does not run UpdatePlayerCount.
                toggle?.SetIsOnWithoutNotify(true);
                if (label != null)
                    label.Color = checkedColor;
            }
            toggle?.OnValueChanged.AddListener(UpdatePlayerCount);
        }
    }

    public void UpdatePlayerCount(bool isOn)
    {
        // The listener is not told which toggle changed. A false call therefore paints all four
        // labels unchecked, and a true call looks for the toggle that is on and takes its count;
        // if several were on, the last in counts() order would win.
        foreach (var (count, toggle, label) in counts())
        {
            if (!isOn)
            {
                if (label != null)
                    label.Color = uncheckedColor;
            }
            else if (toggle is { IsOn: true })
            {
                playerCount = count;
                if (label != null)
                    label.Color = checkedColor;
            }
        }
    }

    public void OBB_OnClickStep1(EngineObject button)
    {
        switch (button.Name)
        {
            case "BtnCreate":
                step2Create?.SetActive(true);
                step1?.SetActive(false);
                var messenger = GLK_Environment_0.isSorimo;
                setText(step2_01Text, messenger ? "게임방을 만든 후 친구에게 게임방 번호를 알려주면" : "게임방을 만든 후 직접 친구를 초대하거나,");
                setText(step2_01Text2, messenger ? "친구가 입력하여 입장할 수 있습니다." : "친구가 게임방 번호를 입력하여 입장할 수 있습니다.");
                setText(step2_01TipText, messenger ? "(게임방 번호는 게임방 내 중앙 상단에서 확인할 수 있습니다.)" : "(게임방 번호는 게임방 내에서 확인할 수 있습니다.)");
                break;
            case "BtnEnter":
                step2Enter?.SetActive(true);
                step1?.SetActive(false);
                startBlink();
                break;
        }
    }

    private static void setText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    private void setCell(int index, string text)
    {
        if (index >= 0 && index < roomNumberLabel.Count)
            roomNumberLabel[index].Text = text;
    }

    public void OBB_OnClickStep2(EngineObject button)
    {
        var name = button.Name;
        // The length test admits exactly one character after the prefix, so NumBtn_7 passes with 7
        // as its digit while NumBtn_Delete and NumBtn_Reset drop to the branches below.
        if (name.Length == "NumBtn_0".Length && name.StartsWith("NumBtn_", StringComparison.Ordinal) && char.IsAsciiDigit(name[^1]))
        {
            if (roomNumberIdx > MAX_ROOM_NUMBER_POSITION)
                return;
            setCell(roomNumberIdx, name[^1].ToString());
            stopBlink();
            roomNumberIdx++;
            startBlink();
        }
        else if (name == "NumBtn_Delete")
        {
            if (roomNumberIdx == 0)
                return;
            stopBlink();
            // With five digits typed the cursor stands past the last cell, so only cell 4 is
            // cleared and the cursor moves back onto it.
            if (roomNumberIdx > MAX_ROOM_NUMBER_POSITION)
            {
                setCell(MAX_ROOM_NUMBER_POSITION, Empty);
                roomNumberIdx = MAX_ROOM_NUMBER_POSITION;
            }
            else
            {
                // The cursor cell may be blank in mid-blink, so it gets its underscore back before
                // the cursor leaves it. After typing 1, 2, 3 the cursor is 3: cell 3 is restored,
                // the cursor becomes 2 and the digit 3 is wiped.
                setCell(roomNumberIdx, Empty);
                roomNumberIdx--;
                setCell(roomNumberIdx, Empty);
            }
            startBlink();
        }
        else if (name == "NumBtn_Reset")
        {
            if (roomNumberIdx == 0)
                return;
            stopBlink();
            roomNumberIdx = 0;
            for (var i = 0; i <= MAX_ROOM_NUMBER_POSITION; i++)
                setCell(i, Empty);
            startBlink();
        }
    }

    private void startBlink() => _blink = StartRoutine(blink());

    private void stopBlink()
    {
        if (_blink != null)
            StopRoutine(_blink);
        _blink = null;
    }

    /// <summary>
    /// With the cursor at 5 startBlink still stores a routine, but its loop ends without blinking,
    /// so a non-null _blink is not proof enough.
    /// </summary>
    public bool IsBlinking => _blink is { IsDone: false };

    private IEnumerator blink()
    {
        while (roomNumberIdx <= MAX_ROOM_NUMBER_POSITION)
        {
            yield return new WaitSeconds(0.8);
            if (roomNumberIdx < roomNumberLabel.Count)
            {
                var cell = roomNumberLabel[roomNumberIdx];
                // Alternates between underscore and empty text every 0.8 seconds. An untyped cell
                // can thus hold either, and OBB_OnClickEnter has to reject both.
                cell.Text = string.IsNullOrEmpty(cell.Text) ? Empty : "";
            }
        }
    }

    private static void wrongNumber(params string[] extra) =>
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFriendFightError,
            ["게임방 입장 실패", "게임방 번호를 잘못 입력하셨습니다.\n(5자리 입력)", "확인", .. extra]);

    // The first friend channel of the current kind (a gold one unless told otherwise); none when the kind has none.
    private ChannelInfo? friendChannel()
    {
        var shared = ChannelShared.Instance;
        if (!shared.dicFriendChannelInfo.TryGetValue((int)shared.gameRule, out var list))
            return null;
        // With isGold set, only a channel whose moneyType is 0 qualifies; otherwise the first in
        // the list is taken, whatever its moneyType.
        return list.FirstOrDefault(c => !isGold || (int)c.moneyType == 0);
    }

    private static void noFriendChannel() =>
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFriendFightError,
            "게임방 입장 실패", "친구 대전 채널을 찾을 수 없습니다.", "확인", "", "");

    public void OBB_OnClickEnter()
    {
        var digits = "";
        for (var i = 0; i <= MAX_ROOM_NUMBER_POSITION; i++)
        {
            var text = i < roomNumberLabel.Count ? roomNumberLabel[i].Text : "";
            // One cell that does not hold a single ASCII digit rejects the whole number, including
            // a cell that has no label.
            if (string.IsNullOrEmpty(text) || text == Empty || text.Length != 1 || !char.IsAsciiDigit(text[0]))
            {
                wrongNumber("", "");
                return;
            }
            digits += text;
        }
        var shared = ChannelShared.Instance;
        shared.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        // Leading zeros vanish in the parse: 00042 becomes 42, and 00000 becomes 0, which is
        // turned away below before any search is sent.
        shared.friendFightRoomNumber = long.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
        if (friendChannel() is not { } channel)
        {
            noFriendChannel();
            return;
        }
        // OnSearchRoomComplete joins with a null channel, so the channel is recorded here, before
        // the search request goes out.
        GameData_0.categoryInfo.channelCode = channel.channelCode;
        GameData_0.categoryInfo.channelType = (int)pConst.Channel.eCHANNEL_LABEL_TYPE.kFriend;
        if (shared.friendFightRoomNumber == 0)
        {
            wrongNumber("", "", "", "");
            return;
        }
        RVTHandle.ReqSearchRoom(shared.friendFightRoomNumber, OnSearchRoomComplete);
    }

    public void OnSearchRoomComplete()
    {
        // A count of zero means the search found no room; the popup then stays open under the
        // error so the player can correct the number.
        if (GameData_0.gameInfoFromInGame.roomInfoCount != 0)
        {
            ChannelShared.Instance.ChannelJoin(null, true, true);
            OBB_OnClose();
            return;
        }
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kFriendFightError,
            "게임방 입장 실패", "게임방이 존재하지 않습니다.", "확인", "", "");
    }

    public void OBB_OnClickCreate()
    {
        // Looked up before anything is saved or shared, so a missing channel leaves the stored
        // count and the room settings untouched.
        if (friendChannel() is not { } channel)
        {
            noFriendChannel();
            return;
        }
        UserDefault.SetInt(UserDefault.eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT, playerCount);
        UserDefault.Save();
        var shared = ChannelShared.Instance;
        shared.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        shared.maxPlayer = playerCount;
        shared.moneyType = 0;
        shared.ChannelJoin(channel, false, false);
        OBB_OnClose();
    }

    public void OBB_OnClose()
    {
        ClosePopup();
        // The blink is started from the entry page alone, so there is nothing to stop when another
        // page was showing.
        if (step2Enter is { ActiveSelf: true })
            stopBlink();
    }
}
