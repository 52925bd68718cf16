using Zevuz.Client.Framework.Invite;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One friend's row: picture, nickname, the portal's name, and its button.</summary>
public class InviteCell : InviteCell_0
{
    public ImageDownload? profileDownloder;
    public TextLabel? nickName;
    public TextLabel? realName;

    public virtual void OBB_OnClickInviteCellButton() => PopupLayer.Instance?.inviteList?.OnClickInviteCellButton(itemIndex);
}
