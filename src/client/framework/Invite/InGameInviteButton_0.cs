using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Invite;

/// <summary>The invite or push button of a row.</summary>
public abstract class InGameInviteButton_0 : Behavior
{
    public abstract void SetButon(eINGAME_INVITE_STATE state);
}
