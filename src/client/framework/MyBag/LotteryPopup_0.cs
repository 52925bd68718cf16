/*
 * Runs a scratch card from its result to the reveal. SetLotteryType writes the texts and decides
 * whether this is a first prize, and Start hides both effects and hooks the drag callbacks. When
 * the drag ends, the cover goes and StartWinEffect reads isMaxWinner, so the result has to be set
 * before then.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The scratch card: the cover comes off when the finger lifts, then the prize and its effects show.</summary>
public class LotteryPopup_0 : LotteryCommon
{
    public const string FirstPrizeMark = "1등#";

    public TextLabel? maxDesc;
    public EngineObject? firstWonText;
    public EngineObject? normalWonText;
    public EngineObject? bigEffect;
    public EngineObject? normalEffect;
    public EngineObject? scratchAnimation;
    public ZQ7Scratch? scratch;

    public bool isMaxWinner { get; private set; }

    protected override void Start()
    {
        base.Start();
        bigEffect?.SetActive(false);
        normalEffect?.SetActive(false);
        if (scratch != null)
        {
            scratch.SetDragStart(OnDragStart);
            scratch.SetDragEnd(OnDragEnd);
        }
    }

    public override void SetLotteryType(Lottery.LOTTERY_TYPE eType, Lottery.LOTTERY_SUB_TYPE eSubType, string pMaxDesc, string pWinDesc, bool pNewEffect)
    {
        var win = pWinDesc ?? "";
        if (win.Contains(FirstPrizeMark, StringComparison.Ordinal))
        {
            // Cuts at the first '#', so "1등#5000" becomes "5000". The base class receives this
            // shortened text and not the mark.
            win = win[(win.IndexOf('#', StringComparison.Ordinal) + 1)..];
            isMaxWinner = true;
        }
        base.SetLotteryType(eType, eSubType, pMaxDesc, win, false);
        // The prize text carries its line breaks as a literal tag, which the label needs as
        // newlines.
        if (maxDesc != null)
            maxDesc.Text = (pMaxDesc ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
        firstWonText?.SetActive(isMaxWinner);
        normalWonText?.SetActive(!isMaxWinner);
    }

    public void OnDragStart()
    {
        scratchAnimation?.SetActive(false);
        SFXPlayer.PlaySound(SFX_OUTGAME.LOTTERY_DRAG, null, false);
    }

    public void OnDragEnd()
    {
        scratch?.SetTextureOff();
        btnClose?.SetActive(true);
        StartWinEffect();
    }

    public override void StartWinEffect()
    {
        base.StartWinEffect();
        // A first prize shows both effects, because the normal one is not in an else branch.
        if (isMaxWinner)
            bigEffect?.SetActive(true);
        normalEffect?.SetActive(true);
    }
}
