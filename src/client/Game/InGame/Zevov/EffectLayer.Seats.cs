/*
 * Logs requests from the betting bar, the pot and the seats as short text entries in played. The
 * timer methods also drive the seat's bet timer, and StopAll clears the rank notices and stops the
 * timers; the other methods only log.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

// What the betting bar, the pot and the seats ask of the effects layer; each call is recorded in
// <see cref="played"/> until the effects themselves are drawn.
public partial class EffectLayer
{
    public bool isLightRenderer;

    public void StartBetTimer(int seat, float seconds)
    {
        // Logged even when the seat has no timer; 10 seconds on seat 2 gives "betTimer 2 10".
        played.Add($"betTimer {seat} {seconds:0.#}");
        GetBetTimer(seat)?.StartTimer(seconds, BET_TIMER_START, null, null);
    }

    public void StopBetTimer(int seat)
    {
        played.Add($"stopBetTimer {seat}");
        GetBetTimer(seat)?.StopTimer();
    }

    public void PlayBetNoti(int seat, int betType) => played.Add($"betNoti {seat} {betType}");

    public void StopBetNoti() => played.Add("stopBetNoti");

    public void PlayAllin(int seat, bool hasAnim) => played.Add($"allin {seat}");

    public void PlayAllinBig(int seat) => played.Add($"allinBig {seat}");

    public void PlayBetLimit(int seat, bool hasAnim) => played.Add($"betLimit {seat}");

    public void PlaySideBetting(int seat) => played.Add($"sideBet {seat}");

    /// <summary>
    /// Of a seat's effects this stops the bet timer alone; its rank notice stays until
    /// StopRankNoti.
    /// </summary>
    public void StopEffect(int seat)
    {
        played.Add($"stopEffect {seat}");
        GetBetTimer(seat)?.StopTimer();
    }

    public void StopAll()
    {
        played.Add("stopAll");
        // Also resets the remembered hands, so a hand shown before can be announced again.
        StopRankNoti();
        foreach (var timer in betTimers)
            timer.StopTimer();
    }

    public void PlayBigGameEffect() => played.Add("bigGame");

    public void StopBigGameEffect() => played.Add("stopBigGame");

    /// <summary>
    /// The decided flag picks the last word, so seat 1 logs "rematch94 1 decided" or "rematch94 1
    /// choosing".
    /// </summary>
    public void PlayRematch94(int seat, bool hasAnim, bool decided, bool decidedOnly) => played.Add($"rematch94 {seat} {(decided ? "decided" : "choosing")}");

    public void StopRematch94Noti(int seat) => played.Add($"stopRematch94 {seat}");

    /// <summary>Every seat's 9-4 notice but the own seat's, which the rematch popup replaces.</summary>
    public void StopRematch94Noti()
    {
        // Starts at 1 to leave out the own seat 0, and logs one entry for each seat through the
        // overload above.
        for (var seat = 1; seat < GLK.Definition.MAX_PLAYER_COUNT; seat++)
            StopRematch94Noti(seat);
    }

    public void PlayRematchTie(int seat, bool hasAnim) => played.Add($"rematchTie {seat}");

    public void StopRematchTieNoti() => played.Add("stopRematchTie");

    public void PlayRematchTop() => played.Add("rematchTop");

    public void StopRematchTop() => played.Add("stopRematchTop");

    public void PlayJackpot(int seat, bool isDouble) => played.Add($"jackpot {seat}{(isDouble ? " double" : "")}");

    public void PlayTakeTicketEffect() => played.Add("ticket");

    /// <summary>
    /// The box numbers are joined by commas: 1 and 3 give "randomBox 1,3".
    /// </summary>
    public void PlayTakeRandomBoxEffect(IReadOnlyList<int> boxes) => played.Add($"randomBox {string.Join(",", boxes)}");

    public void PlayTakeGoodbyeEventEffect(int item) => played.Add($"goodbyeEvent {item}");
}
