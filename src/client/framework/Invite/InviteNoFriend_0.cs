using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Invite;

/// <summary>The no-friend notice; on the PC portal edition it says that invitations are a phone feature.</summary>
public class InviteNoFriend_0 : Behavior
{
    public const string PcText = "<color=#ffb400>[친구초대]</color>는 모바일 버전에서 할 수 있습니다.";

    public TextLabel? invitetext;

    protected override void OnEnable()
    {
        if (GLK_Environment_0.isLumoraStorePC && invitetext != null)
            invitetext.Text = PcText;
    }
}
