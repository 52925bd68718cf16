using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Invite;

/// <summary>The invite panel's holder of its list.</summary>
public class InvitePopup_0 : Behavior
{
    public InviteList? list;
}
