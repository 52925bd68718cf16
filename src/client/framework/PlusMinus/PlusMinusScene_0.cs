using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>
/// The plus-minus scene: asks for the rules, checks a start on the client's own holdings, sends one
/// play and hands the server's solution to the calculator.
/// </summary>
public abstract class PlusMinusScene_0 : RVTScene<PlusMinusScene_0>
{
    public PlusMinusCalculator_0? calculator;
    public MiniGamePopupList_0? popupList;
    public bool bWatingResponse;

    protected abstract PlusMinusShared_0 Shared { get; }

    public abstract void RequestPlusMinusInfo();

    public abstract void ResponsePlusMinusInfo(string url, string jsonString);

    public abstract void RequestPlusMinusResult();

    public abstract void ResponsePlusMinusResult(string url, string jsonString);

    public override void OnClickBackKey()
    {
    }

    /// <summary>The shortage popup of the chance's price; true when one opened.</summary>
    protected bool OpenChanceShortage() => popupList?.OpenChanceShortage(Shared.rubyDiaChanceCost) ?? !MiniGamePopupList_0.CoversChance(Shared.rubyDiaChanceCost);

    public void OnClickStartButton()
    {
        if (Loading_0.IsLoading() || popupList == null || bWatingResponse)
            return;
        var shared = Shared;
        GlobalPopup_0.AssertToChannel(shared != null && shared.HasValidGameInfo(), "PM040", "plus-minus rules are not valid");
        PlaySound(PlusMinusSound.BUTTON);
        var rule = shared!.gameInfoList[shared.bRubyDiaChance ? 1 : 0];
        if (!MiniGameStartCheck.CanStart(popupList, rule.ticketCnt, shared.bRubyDiaChance, shared.rubyDiaChanceCost, shared.remainCnt, rule.rewardInfos[0].money))
            return;
        RequestPlusMinusResult();
    }

    public void DiaChance(bool isButtonClick)
    {
        if (Loading_0.IsLoading())
            return;
        var shared = Shared;
        var refused = false;
        if (shared.bRubyDiaChance)
        {
            PlaySound(PlusMinusSound.DIA_UNCHECK);
        }
        else
        {
            PlaySound(PlusMinusSound.DIA_CHECK);
            refused = OpenChanceShortage();
        }
        if (refused && isButtonClick)
            return;
        shared.bRubyDiaChance = !shared.bRubyDiaChance;
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_PLUSMINUS_DIACHANCE, shared.bRubyDiaChance);
    }

    /// <summary>The scene's own sounds; the game class plays them from its clip holder.</summary>
    protected enum PlusMinusSound
    {
        BUTTON,
        DIA_CHECK,
        DIA_UNCHECK,
    }

    protected virtual void PlaySound(PlusMinusSound sound)
    {
    }
}
