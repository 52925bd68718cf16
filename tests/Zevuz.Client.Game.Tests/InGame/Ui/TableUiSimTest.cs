using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.InGame.Core;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Ui;

/// <summary>A seated client whose player presses the betting bar's buttons, as a player would.</summary>
public abstract class TableUiSimTest : TableSimTest, IDisposable
{
    protected static BettingLayer Bar => BettingLayer.Instance!;

    protected static UserInfoLayer Seats => UserInfoLayer.Instance!;

    protected static PopupLayer Popups => PopupLayer.Instance!;

    /// <summary>The button a player would press: call, check or the ante when enabled, else fold.</summary>
    protected static BetButton? ButtonToPress()
    {
        foreach (var bet in new[] { eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_CHECK, eSD_BET_MASK.BET_BBING, eSD_BET_MASK.BET_DIE })
            if (Bar.mBetDic.TryGetValue((int)bet, out var button) && button.betEnabled && button.betType == (int)bet)
                return button;
        return null;
    }

    /// <summary>Pumps, pressing the bar's button whenever one is enabled, until <paramref name="until"/>.</summary>
    protected void PlayByButtons(Func<bool> until, double seconds = Session.SessionPump.Deadline, Action<BetButton>? beforePress = null)
    {
        PumpUntil(() =>
        {
            if (ButtonToPress() is { } button)
            {
                beforePress?.Invoke(button);
                button.button!.Press();
            }
            return until();
        }, seconds);
    }

    protected static void UsePc()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
    }

    void IDisposable.Dispose()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected int BetsSent => ReceivedOf(CS_MsgType.kReqBetting).Count;
}
