/*
 * Checks which clip and source a sound id leads to, and when the completion callback runs.
 * PlaySound brings up the shared SFXPlayer, whose AudioSource components the tests inspect.
 * Callback timing is followed by stepping the host, with the loading cover as the visible sign of
 * waiting.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Tests.framework.Popups;

public class SFXPlayerTests : PopupTest
{
    /// <summary>
    /// Needs an existing player, so a sound has to be requested first.
    /// </summary>
    private static IEnumerable<AudioSource> Sources => SFXPlayer.Instance!.GetComponents<AudioSource>();

    [Fact]
    public void The_VIP_coupon_plays_the_piggy_bank_break_and_only_the_lottery_drag_loops()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.PB_BREAK);
        var player = SFXPlayer.Instance!;
        Assert.Same(player.ClipOf(SFX_OUTGAME.PB_BREAK), player.ClipOf(SFX_OUTGAME.VIP_COUPON));

        // Plays each defined id, so a second looping source would make the Single below fail.
        foreach (var id in Enum.GetValues<SFX_OUTGAME>())
            SFXPlayer.PlaySound(id);

        var looping = Assert.Single(Sources, s => s.Loop);
        Assert.Same(player.lotteryDrag, looping.Clip);
        Assert.Same(SessionManager.Owner, SFXPlayer.Root!.Parent);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void An_id_out_of_range_plays_nothing_and_never_calls_back(int id)
    {
        var called = false;
        // Both ids lie outside the enum's range. The 2 s wait gives a wrongly scheduled callback
        // time to arrive.
        SFXPlayer.PlaySound((SFX_OUTGAME)id, () => called = true, true);
        Host.Step(2);

        Assert.False(called);
        Assert.All(Sources, s => Assert.Empty(s.OneShots));
    }

    [Fact]
    public void A_click_with_a_callback_shows_the_cover_until_0_2_s_after_the_sound_then_calls_back_once()
    {
        var calls = 0;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => calls++, true);
        // The wait is measured from the clip's own length: at length + 0.1 the cover still shows,
        // at length + 0.3 it is gone.
        var length = SFXPlayer.Instance!.buttonClick!.Length;

        Assert.True(Loading_0.IsLoading());
        Host.Step(length + 0.1);
        Assert.True(Loading_0.IsLoading());
        Assert.Equal(0, calls);
        Host.Step(0.2);

        Assert.False(Loading_0.IsLoading());
        Assert.Equal(1, calls);
        // A further second would expose a repeated callback.
        Host.Step(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_missing_clip_calls_back_at_once_without_the_cover()
    {
        var calls = 0;
        // With no clip there is nothing to wait for, so the callback must run inside this call.
        SFXPlayer.PlayAudioClip(null, () => calls++, true);

        Assert.Equal(1, calls);
        Assert.False(Loading_0.IsLoading());
    }
}
