using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.TableWatches;

namespace EndToEnd.Tests;

/// <summary>
/// The frame watch's chat lines on the table scene alone, on the virtual clock: a seat whose slots were off
/// is passed over until the chat layer records a call, and every bubble or emoticon is still told on the frame
/// after the one it was shown in, again after it was hidden.
/// </summary>
[Collection("App")]
public sealed class TableFrameWatchChatTests : TableSceneTest
{
    public TableFrameWatchChatTests()
        : base("zevuz-chat-")
    {
        TableFrameWatch.Start(new TableTrip(_lines.Add));
        _host.StepFrame();
    }

    private static ChatLayer Chat => ChatLayer.Instance ?? throw new InvalidOperationException("no chat layer");

    private List<string> ChatLines() => _lines.Where(l => l.StartsWith("chat bubble:", StringComparison.Ordinal) || l.StartsWith("emoticon:", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Bubbles_and_emoticons_are_told_the_frame_after_they_show_and_again_once_shown_after_hiding()
    {
        // Quiet frames first: every seat's slots are off and passed over.
        for (var i = 0; i < 5; i++)
            _host.StepFrame();
        Assert.Empty(ChatLines());

        Chat.ShowMacro(2, 50);
        _host.StepFrame();
        var bubble = Assert.Single(ChatLines());
        Assert.StartsWith("chat bubble: seat 2 ", bubble, StringComparison.Ordinal);

        // Hidden by the seat's own call, then shown again: a second line, on the next frame.
        Chat.HideChat(2);
        _host.StepFrame();
        _host.StepFrame();
        Chat.ShowMacro(2, 50);
        _host.StepFrame();
        // A macro's words are picked per show: the seat's second line is what matters.
        Assert.Collection(ChatLines(), l => Assert.Equal(bubble, l), l => Assert.StartsWith("chat bubble: seat 2 ", l, StringComparison.Ordinal));

        // Another seat's emoticon after a run of quiet frames.
        for (var i = 0; i < 5; i++)
            _host.StepFrame();
        Chat.ShowEmoticon(4, "", 1);
        _host.StepFrame();
        Assert.Equal("emoticon: seat 4  type 1 of the basic set", ChatLines()[^1]);
        Assert.Equal(3, ChatLines().Count);
    }

    [Fact]
    public void A_long_sitting_keeps_the_layer_s_record_bounded_and_every_show_is_still_told()
    {
        // Far more calls than the layer holds, across seats, the record cleared once on the way.
        const int Shows = ChatLayer.ShownCapacity * 6;
        for (var i = 0; i < Shows; i++)
        {
            var seat = i % 5;
            if (i % 2 == 0)
                Chat.ShowMacro(seat, 50 + i % 6);
            else
                Chat.ShowEmoticon(seat, "", i % 8);
            _host.StepFrame();
            Chat.HideChat(seat);
            _host.StepFrame();
            if (i == Shows / 2)
                Chat.shown.Clear();
        }

        Assert.Equal(ChatLayer.ShownCapacity, Chat.shown.Count);
        Assert.Equal(Shows * 2, Chat.askedCount);
        Assert.Equal($"hide {(Shows - 1) % 5}", Chat.shown[^1]);
        var lines = ChatLines();
        Assert.Equal(Shows, lines.Count);
        Assert.Equal(Shows / 2, lines.Count(l => l.StartsWith("chat bubble:", StringComparison.Ordinal)));
        Assert.Equal($"emoticon: seat {(Shows - 1) % 5}  type {(Shows - 1) % 8} of the basic set", lines[^1]);
    }
}
