using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>An emoticon button: sends its type unless the own seat still shows an emoticon.</summary>
public class EmoticonListItem : Behavior
{
    public int type = 55;

    public void OBB_Click()
    {
        if (ChatLayer.Instance?.IsPlayingEmoticon(0) == true)
            return;
        PopupLayer.Instance?.emoticonPanel?.SelectEmoticon(type);
    }
}
