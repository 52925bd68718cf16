using System.Numerics;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>An event's detail picture with one button that follows the event's link.</summary>
public class EventDetailPopup_0 : SimpleBasePopup
{
    public const float DefaultWidth = 992;
    public const float DefaultHeight = 662;

    /// <summary>The picture's address; the picture itself is drawn by the platform.</summary>
    public string imageObj = "";

    public ChannelEventInfo? info;
    public string callbackUrl = "";

    /// <summary>The popup's size for the picture: none when the event gives no size (the picture's own then).</summary>
    public static Vector2? SizeFor(float width, float height) =>
        width == 0 && height == 0 ? null : new Vector2(width == 0 ? DefaultWidth : width + 8, height == 0 ? DefaultHeight : height + 8);

    public void LoadData()
    {
        if (info == null)
            return;
        if (SizeFor(info.imgWidth, info.imgHeight) is { } size && Owner.GetComponent<UiRect>() is { } rect)
            rect.SizeDelta = size;
        imageObj = info.detailImgUrl;
    }

    public void OBB_OnButtonClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelScene.Instance?.OnEventClick(info, callbackUrl, true);
        ClosePopup();
    }
}
