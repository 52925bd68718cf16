using GLK;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A picture of a rolling banner; a tap is the lobby's event click.</summary>
public class MobBannerItem : Behavior
{
    public UiRect? rectTransform;

    /// <summary>The record's picture, loaded from its address.</summary>
    public ImageDownload? imageObj;

    public ChannelEventInfo? info { get; protected set; }

    /// <summary>Shows the record's banner picture; this view has no use for the receiver.</summary>
    public virtual void SetInfo(ChannelEventInfo record, Action<EngineObject>? receiver)
    {
        info = record;
        imageObj?.Load(record.detailImgUrl, null);
    }

    public void OBB_OnClick()
    {
        if (info == null)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        ChannelScene.Instance?.OnEventClick(info, pConst.Move.Channel, false);
    }
}
