/*
 * Tests the developer aids for popups: the TestPopupList panel of immediate-mode buttons and the
 * shared big button style. AddTestList gives the panel its three popup descriptors and runs a
 * frame, after which its buttons can be found in Host.Gui.Controls. A press goes by the button's
 * text, and its effect is read from Loading_0 for toasts and from Manager.popupList for alerts and
 * popups.
 */
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Popups;

public sealed class PopupDebugAidTests : PopupTest
{
    private const string SafePath = "Test/SafeAlert";
    private const string LottoPath = "Test/Lotto";

    /// <summary>
    /// The two templates must be registered before a button opens them by path. They hold just the
    /// components that the tests look up, while the centre alert uses the template of the game.
    /// </summary>
    private TestPopupList AddTestList()
    {
        Host.Assets.RegisterTemplate(SafePath, () =>
        {
            var root = new EngineObject("SafeAlert");
            root.AddComponent<UiRect>();
            root.AddComponent<SafeNotify>().label = new EngineObject("Label", root).AddComponent<TextLabel>();
            return root;
        });
        Host.Assets.RegisterTemplate(LottoPath, () =>
        {
            var root = new EngineObject("Lotto");
            root.AddComponent<UiRect>();
            root.AddComponent<Zevuz.Client.Game.Popup.Popup>();
            return root;
        });
        var list = new EngineObject("TestPopupList", Scene.Owner).AddComponent<TestPopupList>();
        list.centerAlert = new PopupPrefab(PopupTemplates.CENTER_NOTIFY_PATH, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.safeAlert = new PopupPrefab(SafePath, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.lottoPopup = new PopupPrefab(LottoPath, ePOPUP_TYPE.LOCAL_NORMAL);
        Host.StepFrame();
        return list;
    }

    /// <summary>
    /// The frame after the press gives the panel its turn to act on it. The text must match the
    /// button's label exactly.
    /// </summary>
    private void Press(string text)
    {
        Host.Gui.Press(text);
        Host.StepFrame();
    }

    [Fact]
    public void Seven_buttons_of_100_by_50_stand_at_the_left_edge_50_apart()
    {
        AddTestList();

        Assert.Equal(["공지 토스트", "스몰 토스트", "친구대전 토스트", "친구초대 자동 거절", "가운데 얼럿", "금고입출금", "복권 팝업"],
            Host.Gui.Controls.Select(c => c.Text));
        // Button i starts at y = 50 * i, so the seventh starts at 300.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => new RectF(0, 50 * i, 100, 50)), Host.Gui.Controls.Select(c => c.Rect));
        Assert.NotNull(Loading_0.Instance);
    }

    [Fact]
    public void The_toast_buttons_raise_the_server_notices_stamped_with_the_time_and_the_test_invitation()
    {
        AddTestList();
        // The clock is set nine hours ahead of UTC. The stamp must show hour 05 as set here; in
        // UTC it would read 20 on the day before.
        Host.Wall.Set(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.FromHours(9)));

        Press("공지 토스트");
        Assert.True(Loading_0.BigToastEnable);
        Assert.Equal("공지 토스트 20260304050607", Loading_0.Instance!.BigToastNotice!.BigToastLabel!.Text);

        Press("스몰 토스트");
        // The small toast is read after a short wait, while the big one has its text right after
        // the press.
        Host.Step(0.2);
        var view = Loading_0.Instance.SmallToastNotify!;
        Assert.Equal("스몰 토스트 20260304050607", view.SmallToastLabel!.Text);

        Press("친구대전 토스트");
        var invitation = SmallToastItemFriend_0.lastItem!;
        Assert.Equal(("2장 섯다", 54321L, 30f), (invitation.gameType, invitation.roomNumber, invitation.delay));
    }

    [Fact]
    public void The_alert_and_popup_buttons_open_their_descriptors()
    {
        AddTestList();

        Press("가운데 얼럿");
        var center = Manager.popupList[^1].popupObj.GetComponent<CenterNotify>()!;
        Assert.Equal("테스트 메시지입니다.\n테스트 메시지입니다.", center.label!.Text);
        Assert.True(center.open);

        Press("금고입출금");
        var safe = Manager.popupList[^1].popupObj.GetComponent<SafeNotify>()!;
        Assert.Equal(ePK_UI_SAFEALERT_TYPE.OUT_MONEY, safe.type);
        Assert.True(safe.open);

        Press("복권 팝업");
        Assert.Equal(LottoPath, Manager.popupList[^1].originPopupPrefab);
        // Each press runs a single frame, so the two alerts are still open beneath the popup.
        Assert.Equal(3, Manager.popupList.Count);
    }

    [Fact]
    public void The_big_button_style_is_one_copy_of_the_default_button_at_size_40()
    {
        var style = PopupManager_0.BigButtonStyle;

        Assert.Equal(40, style.FontSize);
        // The same object comes back on each read, so a change made to it would reach all its
        // users.
        Assert.Same(style, PopupManager_0.BigButtonStyle);
        Assert.Equal(Gui.Skin.Button.Name, style.Name);
        // The default button keeps its own size, which shows that 40 was set on a copy.
        Assert.Equal(0, Gui.Skin.Button.FontSize);

        // The copy belongs to one host; after a restart a new one has to be made from the new
        // skin.
        RestartHost();
        Assert.NotSame(style, PopupManager_0.BigButtonStyle);
    }
}
