using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The result layer: winner panels, pair-money losers, give-up hands and the jackpot window.</summary>
public class ResultLayer : InGameLayer<ResultLayer>
{
    /// <summary>The calls held in <see cref="played"/>: a table can sit for hours, so only the latest are kept.</summary>
    public const int PlayedCapacity = 256;

    /// <summary>What the seats asked for, oldest first, e.g. "winner 0"; its <c>Total</c> counts every call.</summary>
    public readonly RecentList<string> played = new(PlayedCapacity);

    public List<WinnerResult> winnerResult = new();
    public JackpotResult? jackpotResult;
    public EngineObject? classDiscountNoti;
    public List<EngineObject> ddangLoser = new();
    public List<TextLabel> ddangLoserMoney = new();
    public Image? classDiscountImg;
    public UiSprite? goldClass;
    public UiSprite? silverClass;

    /// <summary>The seats whose give-up hand panel is showing, in the order they opened.</summary>
    public readonly List<int> giveupRankSeats = new();

    private static T? At<T>(List<T> list, int seat) where T : class =>
        seat >= 0 && seat < GLK.Definition.MAX_PLAYER_COUNT && seat < list.Count ? list[seat] : null;

    public void PlayWinner(int pSeat, bool pHasAnim)
    {
        played.Add($"winner {pSeat}");
        EffectLayer.Instance?.StopRankNoti(pSeat);
        var shared = InGameShared.Instance;
        var player = shared.GetPlayerBySeat(pSeat);
        if (player == null)
            return;
        if (At(winnerResult, pSeat) is { } panel)
        {
            panel.Owner.SetActive(true);
            var hand = shared.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP ? null : player.rank.result_rankDeck;
            panel.Play(hand, player.result.gameTakeMoney, pHasAnim);
        }
        if (pSeat != 0 || !player.result.dealerMoneySale || classDiscountNoti == null)
            return;
        classDiscountNoti.SetActive(true);
        if (classDiscountImg != null)
            classDiscountImg.Sprite = player.GetClassItem() switch
            {
                "goldclass" => goldClass,
                "silverclass" => silverClass,
                _ => null,
            };
        classDiscountNoti.GetComponent<StateAnimator>()?.Play("ClassDiscounts");
    }

    public void PlayDdangLoser(int pSeat, bool pHasAnim)
    {
        played.Add($"ddangLoser {pSeat}");
        var player = InGameShared.Instance.GetPlayerBySeat(pSeat);
        if (player == null)
            return;
        At(ddangLoser, pSeat)?.SetActive(true);
        if (At(ddangLoserMoney, pSeat) is { } text)
            text.Text = DdangMoneyText(player.result.ddangMoney);
    }

    /// <summary>The pair-money text as the formatter writes it: a loss keeps its own sign, and nothing reads "-0".</summary>
    public static string DdangMoneyText(long money) => WinnerResult.MoneyText(money);

    /// <summary>Shows the give-up hand panel of a seat whose hidden hand was opened.</summary>
    public void PlayGiveupRank(int seat, bool hasAnim)
    {
        if (!giveupRankSeats.Contains(seat))
            giveupRankSeats.Add(seat);
        var player = InGameShared.Instance.GetPlayerBySeat(seat);
        if (player != null && At(winnerResult, seat) is { } panel)
        {
            panel.Owner.SetActive(true);
            panel.PlayGiveupCard(player.rank.result_rankDeck, hasAnim);
        }
    }

    public void Stop(int seat)
    {
        played.Add($"stop {seat}");
        At(winnerResult, seat)?.Stop();
        At(ddangLoser, seat)?.SetActive(false);
        giveupRankSeats.Remove(seat);
    }

    public void StopAll()
    {
        played.Add("stopAll");
        giveupRankSeats.Clear();
        foreach (var panel in winnerResult)
            panel?.Stop();
        foreach (var loser in ddangLoser)
            loser?.SetActive(false);
        jackpotResult?.Close();
        classDiscountNoti?.SetActive(false);
    }
}
