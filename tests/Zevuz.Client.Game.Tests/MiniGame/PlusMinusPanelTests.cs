/*
 * Tests the plus-minus button panel: its price texts, the tip that hides itself, the direction
 * markers and the stop button, and also the holder of the sound clips. The constructor builds a
 * panel in code and wires its fields by hand. The texts depend on shared state, namely the rule
 * list and the chance flag in PlusMinusShared and the build in use, so a test sets these first and
 * then calls SetDiaChanceText. Timed behaviour is checked by stepping the host's clock.
 */
using System.Numerics;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Engine.Input;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusPanelTests : MiniGameTest
{
    private readonly PlusMinusButton _panel;

    public PlusMinusPanelTests()
    {
        var obj = new EngineObject("Panel");
        _panel = obj.AddComponent<PlusMinusButton>();
        _panel.diaChanceText = new EngineObject("Cost", obj).AddComponent<TextLabel>();
        _panel.diaChanceBtnText = new EngineObject("Btn", obj).AddComponent<TextLabel>();
        _panel.diaChanceTip = new EngineObject("Tip", obj);
        _panel.diaChanceTipText = new EngineObject("TipText", _panel.diaChanceTip).AddComponent<TextLabel>();
        _panel.diaChanceCheck = new EngineObject("Check", obj);
        _panel.stopGroup = new EngineObject("Stop", obj);
        _panel.stopButton = new EngineObject("StopBtn", _panel.stopGroup).AddComponent<PlusMinusStopButton>();
        _panel.directionGroup = new EngineObject("Dirs", obj);
        for (var i = 0; i < 3; i++)
            _panel.direction[i] = new EngineObject("D" + i, _panel.directionGroup);
        // The shared object outlives a test, so its rules and flag are cleared here; the empty
        // list is also the starting point of the cases without rules.
        PlusMinusShared.Instance.gameInfoList.Clear();
        PlusMinusShared.Instance.bRubyDiaChance = false;
    }

    /// <summary>
    /// Without rules the panel falls back to 20 tickets and a price of 1 ruby on the phone or 100
    /// cash on PC. Taking the chance puts that price in front of the tickets and lowers the font
    /// from 24 to 22 for the longer text, while the tip names the price either way.
    /// </summary>
    [Theory]
    [InlineData(false, false, "티켓20개 차감", 24, "루비1개 <color=#000000FF>추가시</color>", "루비 찬스")]
    [InlineData(false, true, "루비1개+티켓20개 차감", 22, "루비1개 <color=#000000FF>추가시</color>", "루비 찬스")]
    [InlineData(true, false, "티켓20개 차감", 24, "캐쉬100원 <color=#000000FF>추가시</color>", "캐쉬 찬스")]
    [InlineData(true, true, "캐쉬100원+티켓20개 차감", 22, "캐쉬100원 <color=#000000FF>추가시</color>", "캐쉬 찬스")]
    public void Before_the_rules_the_chance_texts_show_20_tickets_and_the_fallback_price(bool pc, bool chance, string cost, int size, string tip, string label)
    {
        if (pc)
            UsePortalStorePC();
        PlusMinusShared.Instance.bRubyDiaChance = chance;
        _panel.SetDiaChanceText();
        Assert.Equal((cost, size, tip, label), (_panel.diaChanceText!.Text, _panel.diaChanceText.FontSize, _panel.diaChanceTipText!.Text, _panel.diaChanceBtnText!.Text));
    }

    [Theory]
    [InlineData(false, "티켓1개 차감", 24)]
    [InlineData(true, "루비7개+티켓2개 차감", 22)]
    public void With_the_rules_the_cost_follows_the_chosen_rule(bool chance, string cost, int size)
    {
        var shared = PlusMinusShared.Instance;
        // The first rule is the plain play for 1 ticket, the second the chance play for 2 tickets
        // and 7 rubies. The flag moves the cost from one to the other, but the tip quotes the 7 in
        // both cases.
        shared.gameInfoList.Add(new PlusMinusInfo { ticketCnt = 1, rubyDiaChanceCost = 0, rewardInfos = [new PlusMinusRewardInfo()] });
        shared.gameInfoList.Add(new PlusMinusInfo { ticketCnt = 2, rubyDiaChanceCost = 7, rewardInfos = [new PlusMinusRewardInfo()] });
        shared.bRubyDiaChance = chance;
        _panel.SetDiaChanceText();
        Assert.Equal((cost, size), (_panel.diaChanceText!.Text, _panel.diaChanceText.FontSize));
        Assert.Equal("루비7개 <color=#000000FF>추가시</color>", _panel.diaChanceTipText!.Text);
    }

    [Fact]
    public void The_shown_tip_hides_itself_after_two_seconds_and_an_early_hide_cancels_that()
    {
        _panel.ShowDiaChanceTip();
        // 1.9 seconds is just short of the two-second limit, and 0.2 more makes 2.1, just past it.
        Host.Step(1.9);
        Assert.True(_panel.diaChanceTip!.ActiveSelf);
        Host.Step(0.2);
        Assert.False(_panel.diaChanceTip.ActiveSelf);

        _panel.ShowDiaChanceTip();
        Host.Step(1);
        _panel.OBB_HideDiaChanceTip();
        // The tip is switched on by hand after the early hide. The clock then reaches 2.5 seconds
        // since it was shown, so a timer that was still running would have hidden it again.
        _panel.diaChanceTip.SetActive(true);
        Host.Step(1.5);
        Assert.True(_panel.diaChanceTip.ActiveSelf);
    }

    [Fact]
    public void The_markers_follow_the_wheel_to_stop_next()
    {
        _panel.ShowStopButton(true);
        // Showing the stop button starts with the first marker, and each later call leaves only
        // the marker of its direction lit.
        Assert.Equal([true, false, false], _panel.direction.Select(d => d!.ActiveSelf));
        _panel.ShowDirection(ePlusMinusDir.RIGHT);
        Assert.Equal([false, false, true], _panel.direction.Select(d => d!.ActiveSelf));
        _panel.HideDirection(ePlusMinusDir.RIGHT);
        // No marker is lit after RIGHT is hidden, so the call with MAX only has to pass without an
        // error and leave it so.
        _panel.HideDirection(ePlusMinusDir.MAX);
        Assert.All(_panel.direction, d => Assert.False(d!.ActiveSelf));
        _panel.ShowStopButton(false);
        Assert.Equal((false, false), (_panel.stopGroup!.ActiveSelf, _panel.directionGroup!.ActiveSelf));
    }

    /// <summary>
    /// The press counts with no touch or one touch, but not with two, and never while the button is
    /// not interactable. Zero touches is a valid case because the pointer event is sent by hand,
    /// apart from the touches.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 0)]
    [InlineData(1, false, 0)]
    public void The_stop_button_acts_on_press_with_one_finger_only(int fingers, bool interactable, int expected)
    {
        for (var i = 0; i < fingers; i++)
            Host.Input.Touch(i, TouchPhase.Began, new Vector2(10 * i, 10));
        // Steps one frame between the touches and the press, so the input has taken in the touches
        // by the time the button looks at them.
        Host.StepFrame();
        var downs = 0;
        _panel.stopButton!.onDown.AddListener(() => downs++);
        _panel.StopButtonInteractable(interactable);
        _panel.stopButton.OnPointerDown(new PointerData(0));
        Assert.Equal(expected, downs);
    }

    [Fact]
    public void The_clip_holder_is_the_instance_while_it_lives_and_maps_each_sound_kind()
    {
        var holder = new EngineObject("Clips").AddComponent<PlusMinusAudioClip>();
        // The order is the test data: the name at position i is the field expected for sound kind
        // i. Each clip is named after its field, so the names returned show which field was read,
        // and kind 10, one past the end, gives null.
        var fields = new[] { "buttonClick", "diaCheck", "diaUncheck", "countdown", "bgmSoundClip", "startSoundClip", "spinSoundClip", "stopSoundClip", "resultLowSoundClip", "resultHighSoundClip" };
        for (var i = 0; i < fields.Length; i++)
            typeof(PlusMinusAudioClip_0).GetField(fields[i])!.SetValue(holder, new Zevuz.Engine.Audio.AudioClip(fields[i], 1));
        Assert.Same(holder, PlusMinusAudioClip_0.instance);
        Assert.Equal(fields, Enumerable.Range(0, 10).Select(i => holder.GetSoundClip((ePLUS_MINUS_SOUND_TYPE)i)!.Name));
        Assert.Null(holder.GetSoundClip((ePLUS_MINUS_SOUND_TYPE)10));
        EngineObject.Destroy(holder.Owner);
        // The frame lets the destruction take effect before the instance is expected to be gone.
        Host.StepFrame();
        Assert.Null(PlusMinusAudioClip_0.instance);
    }
}
