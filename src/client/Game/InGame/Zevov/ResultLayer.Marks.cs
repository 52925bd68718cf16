namespace Zevuz.Client.Game.InGame.Zevov;

// The winner and pair-loser marks that the seats ask for, recorded until the marks are drawn.
public partial class ResultLayer
{
    public readonly List<string> played = new();

    public JackpotResult? jackpotResult;

    public void PlayWinner(int pSeat, bool pHasAnim) => played.Add($"winner {pSeat}");

    public void PlayDdangLoser(int pSeat, bool pHasAnim) => played.Add($"ddangLoser {pSeat}");

    public void Stop(int seat) => played.Add($"stop {seat}");

    public void StopAll()
    {
        played.Add("stopAll");
        giveupRankSeats.Clear();
    }
}
