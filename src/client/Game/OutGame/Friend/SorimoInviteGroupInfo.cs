/*
 * Keeps the group-invitation values that IntroDataParser writes from the intro data; the event
 * popup reads inviteStatus.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The messenger edition's group-invitation event.</summary>
public sealed class SorimoInviteGroupInfo : Singleton<SorimoInviteGroupInfo>
{
    private SorimoInviteGroupInfo()
    {
    }

    public int inviteStatus;
    public int inviteSrl;
    public int inviteCnt;
    public string inviteEndDate = "";
}
