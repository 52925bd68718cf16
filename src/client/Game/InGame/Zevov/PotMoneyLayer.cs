/*
 * Keeps the chips of the pot on the table, from bet to payout to the next game. BetMoney has
 * PotMoneySplit divide an amount into paper and coins, and AddMoney turns each unit count into
 * chips held in moneyList. GetMoney flies every listed chip to a seat and fades containerGroup;
 * Clear hides the chips and undoes that fade. Chips are never taken out for good, so moneyList
 * serves as both the heap and the pool that AddMoney reuses.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The pot's chips: a bet flies from its seat into a scattered heap around the pot centre; a payout
/// sends the whole heap to the winner and fades it. At most <see cref="limitCount"/> chips exist.
/// </summary>
public class PotMoneyLayer : InGameLayer<PotMoneyLayer>
{
    public EngineObject? moneyPrefab;
    public EngineObject? container;
    public CanvasGroup? containerGroup;
    public EngineObject? potPoint;
    /// <summary>
    /// Indexed by the pSeat given to BetMoney and GetMoney; an index out of range or an empty slot
    /// falls back to the container's zero position.
    /// </summary>
    public EngineObject?[] betPoint = new EngineObject?[GLK.Definition.MAX_PLAYER_COUNT];
    /// <summary>
    /// Ordered by last use: index 0 is the chip placed longest ago, and AddMoney moves a reused
    /// chip to the end.
    /// </summary>
    public readonly List<MoneyImage> moneyList = new();
    /// <summary>
    /// Must be at least 1, since AddMoney takes moneyList[0] as soon as the count reaches this
    /// limit.
    /// </summary>
    public int limitCount = 100;
    public long coinForceMoney = PotMoneySplit.COIN_FORCE_MONEY;
    public UiCanvas? myCanvas;

    protected override void Awake()
    {
        base.Awake();
        myCanvas ??= Owner.GetComponent<UiCanvas>();
        containerGroup ??= container?.GetComponent<CanvasGroup>();
    }

    public void BetMoney(int pSeat, long pMoney, bool pHasAnim)
    {
        var (paper, coins) = PotMoneySplit.Parts(pMoney, coinForceMoney);
        // A payout may have left the container faded or still fading. The tween is cancelled
        // before alpha is set, or it would pull the new bet back down to 0.
        if (containerGroup != null && containerGroup.Alpha < 1)
        {
            GLKTween.cancel(containerGroup.Owner, false);
            containerGroup.Alpha = 1;
        }
        foreach (var (unit, count) in PotMoneySplit.Coins(coins))
            AddMoney(pSeat, count, ePOT_MONEY_TYPE.POT_COIN, unit, pHasAnim);
        var paperList = PotMoneySplit.Paper(paper);
        var sound = PotMoneySplit.PaperSound(paperList);
        if (sound != PotMoneySplit.ChipSound.None)
            TableSound.Sfx("Sfx" + sound);
        foreach (var (unit, count) in paperList)
            AddMoney(pSeat, count, ePOT_MONEY_TYPE.POT_PAPER, unit, pHasAnim);
        // The coin sound is for bets without paper; a bet with both parts gets at most the paper
        // sound.
        if (paper <= 0 && coins > 0)
            TableSound.Sfx("SfxChip1");
    }

    private void AddMoney(int pSeat, int count, ePOT_MONEY_TYPE type, ePOT_MONEY_UNIT unit, bool pHasAnim)
    {
        if (count < 1 || container == null)
            return;
        var (rx, ry) = type == ePOT_MONEY_TYPE.POT_COIN ? (160f, 90f) : (120f, 80f);
        var random = Host.Random;
        for (var i = 0; i < count; i++)
        {
            MoneyImage chip;
            if (moneyList.Count < limitCount)
            {
                var obj = moneyPrefab != null ? EngineObject.Instantiate(moneyPrefab, container) : new EngineObject("money", container);
                obj.LocalPosition = Vector3.Zero;
                obj.LocalScale = Vector3.One;
                chip = obj.GetComponent<MoneyImage>() ?? obj.AddComponent<MoneyImage>();
            }
            else
            {
                // At the limit the oldest chip is reused, even if it still lies visible in the
                // heap, so a large bet takes chips from earlier ones.
                chip = moneyList[0];
                moneyList.RemoveAt(0);
            }
            moneyList.Add(chip);
            chip.Owner.SetActive(true);
            chip.Owner.LocalEulerAngles = Vector3.Zero;
            // Next(10) gives 0 to 9, so half of the chips on average are mirrored.
            chip.Owner.LocalScale = new Vector3(random.Next(10) < 5 ? 1 : -1, 1, 1);
            chip.unit = (int)unit;
            var center = potPoint?.LocalPosition ?? Vector3.Zero;
            var target = UIUtil_0.RandomCirclePoint(center, rx, ry);
            if (!pHasAnim)
            {
                // A reused chip may still be flying; without the cancel its old tween would move
                // it off the new place.
                GLKTween.cancel(chip.Owner, false);
                chip.Owner.LocalPosition = new Vector3(target, 0);
                continue;
            }
            var seatPoint = betPoint.Length > pSeat && pSeat >= 0 ? betPoint[pSeat]?.LocalPosition ?? Vector3.Zero : Vector3.Zero;
            var start = UIUtil_0.RandomRectPoint(seatPoint, 10, 10);
            // Durations grow with the squared distance: 400 units give 160000, so the flight takes
            // 0.8 and the fade-in 0.4, half the flight.
            var d2 = Vector2.DistanceSquared(start, target);
            chip.Owner.LocalPosition = new Vector3(start, 0);
            chip.Owner.SetAsLastSibling();
            GLKTween.cancel(chip.Owner, false);
            GLKTween.moveLocal(chip.Owner, new Vector3(target, 0), d2 * 0.000005f).SetEase(GLKTween.EaseType.easeOutQuart);
            if (chip.image != null)
            {
                chip.image.Color = chip.image.Color with { A = 0 };
                GLKTween.alpha(chip.image, 1, d2 * 0.0000025f).SetEase(GLKTween.EaseType.easeOutQuart);
            }
        }
    }

    public void GetMoney(int pSeat)
    {
        // Raises the canvas for the payout; the order stays at 7 until Clear sets it back to 2.
        if (myCanvas != null)
            myCanvas.SortingOrder = 7;
        var seatPoint = betPoint.Length > pSeat && pSeat >= 0 ? betPoint[pSeat]?.LocalPosition ?? Vector3.Zero : Vector3.Zero;
        foreach (var chip in moneyList)
        {
            // A chip flies to one seat at a time: a later winner's payout takes the place of an earlier one's,
            // so a result with several winners does not pile a flight per winner onto every chip.
            GLKTween.cancel(chip.Owner, false);
            // The payout may interrupt a bet whose chip was still fading in, so full alpha is set
            // here.
            if (chip.image != null)
                chip.image.Color = chip.image.Color with { A = 1 };
            var target = UIUtil_0.RandomRectPoint(seatPoint, 50, 30);
            var here = new Vector2(chip.Owner.LocalPosition.X, chip.Owner.LocalPosition.Y);
            var t = Vector2.DistanceSquared(here, target) * 0.000005f;
            // Flights shorter than 1 wait so that they all land at 1: t = 0.8 starts at 0.2. A
            // longer one, such as t = 1.25, starts at once and lands later.
            var delay = Math.Max(0, 1 - t);
            GLKTween.moveLocal(chip.Owner, new Vector3(target, 0), t).SetDelay(delay).SetEase(GLKTween.EaseType.easeInOutQuad);
            if (!chip.isCoin)
            {
                // Non-coin chips turn to an angle between -20 and 20 and finish turning at 90% of
                // the flight.
                var angle = (float)(Host.Random.NextDouble() * 40 - 20);
                GLKTween.rotateZ(chip.Owner, angle, 0.9f * t).SetDelay(delay).SetEase(GLKTween.EaseType.easeInOutQuad);
            }
        }
        if (containerGroup != null)
        {
            // Another payout restarts the fade, which runs from 0.8 to 1.2 and so begins shortly
            // before the first chips land.
            GLKTween.cancel(containerGroup.Owner, false);
            GLKTween.alpha(containerGroup, 0, 0.4f).SetDelay(0.8f);
        }
    }

    public void Clear()
    {
        foreach (var chip in moneyList)
        {
            GLKTween.cancel(chip.Owner, false);
            // Hidden chips stay in moneyList, where they still count towards limitCount and wait
            // to be reused.
            chip.Owner.SetActive(false);
        }
        if (containerGroup != null)
        {
            GLKTween.cancel(containerGroup.Owner, false);
            containerGroup.Alpha = 1;
        }
        if (myCanvas != null)
            myCanvas.SortingOrder = 2;
    }

    /// <summary>The chips shown now.</summary>
    public int shownCount => moneyList.Count(c => c.Owner.ActiveSelf);
}
