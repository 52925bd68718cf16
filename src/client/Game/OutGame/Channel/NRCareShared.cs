using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The new-user care state that routes and the lobby's auto-popup chain share.</summary>
public sealed class NRCareShared : Singleton<NRCareShared>
{
    private NRCareShared()
    {
    }

    public pConst.NRCare.TAB DirectTab { get; set; } = pConst.NRCare.TAB.kNone;

    public bool IsActivePopup { get; set; }

    public bool SkipNRPopup { get; set; }

    /// <summary>Days since the player registered, from the lobby answer.</summary>
    public int UserRegDays { get; set; }

    /// <summary>Today's new-user attendance is open, from the lobby answer.</summary>
    public bool TodayAttend { get; set; }
}
