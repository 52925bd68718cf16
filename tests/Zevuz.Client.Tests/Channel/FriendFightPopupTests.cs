/*
 * Drives FriendFigntPopup the way a player would: digits on the pad, then enter or create. Popup
 * builds the object tree by hand and opens it, Press sends pad keys, and Cells reads the number
 * back from the labels. Results are checked in the popup itself, in the static ChannelShared and
 * GameData_0, in UserDefault, and in the ChannelPopupList that records refusals. FriendChannel has
 * to run before any test that expects a search or a creation to get through, because the popup
 * looks for a matching friend channel there.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The friend-room popup's pad, its refusals and the remembered player count.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FriendFightPopupTests : SimSessionTest
{
    private readonly ChannelPopupList _popups;

    /// <summary>
    /// The list is made before any popup, so that a refusal has somewhere to open and can be
    /// counted afterwards.
    /// </summary>
    public FriendFightPopupTests() => _popups = new EngineObject("PopupList").AddComponent<ChannelPopupList>();

    private static FriendFigntPopup Popup()
    {
        var root = new EngineObject("FriendFigntPopup");
        var popup = root.AddComponent<FriendFigntPopup>();
        popup.step1 = new EngineObject("Step1", root);
        popup.step2Create = new EngineObject("Step2Create", root);
        popup.step2Enter = new EngineObject("Step2Enter", root);
        // Five cells, one for each digit of a room number; the pad's index runs from 0 (empty) to
        // 5 (full).
        for (var i = 0; i < 5; i++)
            popup.roomNumberLabel.Add(new EngineObject("Cell" + i, popup.step2Enter).AddComponent<TextLabel>());
        foreach (var label in popup.roomNumberLabel)
            label.Text = "_";
        popup.checkboxPlayer2 = new EngineObject("P2", root).AddComponent<Toggle>();
        popup.checkboxPlayer3 = new EngineObject("P3", root).AddComponent<Toggle>();
        popup.checkboxPlayer4 = new EngineObject("P4", root).AddComponent<Toggle>();
        popup.checkboxPlayer5 = new EngineObject("P5", root).AddComponent<Toggle>();
        // The shared group makes the four toggles exclusive, so ticking one clears the others and
        // a single player count can be read.
        var group = root.AddComponent<ToggleGroup>();
        foreach (var toggle in new[] { popup.checkboxPlayer2, popup.checkboxPlayer3, popup.checkboxPlayer4, popup.checkboxPlayer5 })
            toggle.Group = group;
        // Opening comes last because it ticks the toggle for the stored player count, which needs
        // the toggles and their group in place.
        popup.OnOpen();
        return popup;
    }

    private static void Press(FriendFigntPopup popup, params string[] keys)
    {
        // The pad tells its keys apart by the name of the clicked object, so digits, Delete and
        // Reset all go through the same handler.
        foreach (var key in keys)
            popup.OBB_OnClickStep2(new EngineObject("NumBtn_" + key));
    }

    /// <summary>
    /// An empty label counts as an underscore, so the result does not depend on which phase a
    /// blinking cell is in when it is read.
    /// </summary>
    private static string Cells(FriendFigntPopup popup) => string.Concat(popup.roomNumberLabel.Select(l => l.Text.Length == 0 ? "_" : l.Text));

    /// <summary>
    /// The list under key 0 is replaced by a single channel; its money type decides whether the
    /// popup accepts it.
    /// </summary>
    private static void FriendChannel(eSD_MONEY_TYPE money = 0) =>
        ChannelShared.Instance.dicFriendChannelInfo[0] = [new ChannelInfo { channelCode = "friend_01", moneyType = money }];

    [Fact]
    public void The_pad_ignores_a_sixth_digit_and_deletes_and_resets()
    {
        var popup = Popup();
        popup.OBB_OnClickStep1(new EngineObject("BtnEnter"));
        // The sixth key finds the index already at 5 and changes nothing, neither the last cell
        // nor the index.
        Press(popup, "1", "2", "3", "4", "5", "6");
        Assert.Equal("12345", Cells(popup));
        Assert.Equal(5, popup.roomNumberIdx);
        // A second passes to show that no blinking overwrites the last digit once the number is
        // full.
        Host.Step(1);
        Assert.Equal("12345", Cells(popup));

        Press(popup, "Delete");
        Assert.Equal("1234_", Cells(popup));
        Assert.Equal(4, popup.roomNumberIdx);
        Assert.True(popup.IsBlinking);
        Press(popup, "Delete");
        Assert.Equal("123__", Cells(popup));
        Press(popup, "Reset");
        Assert.Equal("_____", Cells(popup));
        Assert.Equal(0, popup.roomNumberIdx);
        // With nothing typed, Delete must leave the index at 0; a step to -1 would send the next
        // digit to a cell that does not exist.
        Press(popup, "Delete", "Reset");
        Assert.Equal(0, popup.roomNumberIdx);
    }

    [Fact]
    public void Leading_zeros_drop_from_the_searched_number()
    {
        FriendChannel();
        var popup = Popup();
        // All five cells are filled, so the number is accepted, and 01234 is then searched as
        // 1234.
        Press(popup, "0", "1", "2", "3", "4");

        popup.OBB_OnClickEnter();

        Assert.Equal(1234, ChannelShared.Instance.friendFightRoomNumber);
        Assert.Equal("friend_01", GameData_0.categoryInfo.channelCode);
        Assert.Empty(_popups.Opened);
        // The waiting callback shows that the search was really sent and not just prepared.
        Assert.NotNull(RVTHandle.SearchRoomCallback);
    }

    /// <summary>
    /// Four zeros fail for their length; five zeros have the right length but amount to room 0.
    /// Both end in the same notice.
    /// </summary>
    [Theory]
    [InlineData("0000", "")]
    [InlineData("00000", "")]
    public void Short_numbers_and_five_zeros_are_refused(string typed, string _)
    {
        FriendChannel();
        var popup = Popup();
        Press(popup, typed.Select(c => c.ToString()).ToArray());

        popup.OBB_OnClickEnter();

        var (name, param) = Assert.Single(_popups.OpenedPopups);
        Assert.Equal(nameof(pConst.Channel.ePOPUP_INDEX.kFriendFightError), name);
        Assert.Equal("게임방 번호를 잘못 입력하셨습니다.\n(5자리 입력)", param[1]);
    }

    [Fact]
    public void An_unknown_room_is_refused_and_the_popup_stays()
    {
        var popup = Popup();
        // The search answer is set by hand to no rooms and its handler called directly, so no
        // request is needed.
        GameData_0.gameInfoFromInGame.roomInfoCount = 0;

        popup.OnSearchRoomComplete();

        Assert.Equal("게임방이 존재하지 않습니다.", Assert.Single(_popups.OpenedPopups).param[1]);
        Assert.True(popup.IsAlive);
    }

    [Fact]
    public void Without_a_gold_friend_channel_of_the_kind_nothing_joins_and_the_error_shows()
    {
        // The only friend channel has money type 1, so the search for a gold one comes back empty.
        FriendChannel((eSD_MONEY_TYPE)1);
        var popup = Popup();

        popup.OBB_OnClickCreate();

        Assert.Equal(nameof(pConst.Channel.ePOPUP_INDEX.kFriendFightError), Assert.Single(_popups.OpenedPopups).name);
        // The stored count still has its default, which shows that a refused creation saves
        // nothing.
        Assert.Equal(UserDefault.Default.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT, UserDefault.GetInt(UserDefault.eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT));
    }

    /// <summary>
    /// Stored counts above the range are held at the top: 7 ticks the toggle for five players.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void The_stored_player_count_is_ticked_on_opening(int stored, int ticked)
    {
        UserDefault.SetInt(UserDefault.eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT, stored);
        var popup = Popup();

        var toggles = new[] { popup.checkboxPlayer2, popup.checkboxPlayer3, popup.checkboxPlayer4, popup.checkboxPlayer5 };
        // The toggles start at two players, so index 1 means 3. If none were ticked, -1 would give
        // 1 and the check would fail.
        Assert.Equal(ticked, 2 + Array.FindIndex(toggles, t => t!.IsOn));
    }

    [Fact]
    public void Creating_stores_the_chosen_player_count()
    {
        FriendChannel();
        var popup = Popup();
        popup.checkboxPlayer3!.IsOn = true;

        popup.OBB_OnClickCreate();

        // The choice has to reach three places: the popup, the stored setting for the next
        // opening, and the shared value for the room.
        Assert.Equal(3, popup.playerCount);
        Assert.Equal(3, UserDefault.GetInt(UserDefault.eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT));
        Assert.Equal(3, ChannelShared.Instance.maxPlayer);
    }
}
