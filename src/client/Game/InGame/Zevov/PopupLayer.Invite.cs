namespace Zevuz.Client.Game.InGame.Zevov;

public partial class PopupLayer
{
    /// <summary>The invite panel's list of friends.</summary>
    public InviteList? inviteList;

    /// <summary>A player sat down or stood up: the invite list re-marks the seated friends, redrawn when the panel is shown.</summary>
    public void RefreshInviteList() => inviteList?.UpdateCompleteList(invitePanel?.IsActive() == true);
}
