namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The event-quest notices.</summary>
public class EventQuestNotiLayer : InGameLayer<EventQuestNotiLayer>
{
    /// <summary>The notices opened, oldest first.</summary>
    public readonly List<(int notiType, string notiValue, string subNotiValue)> opened = new();

    public void OpenNoti(int notiType, string notiValue, string subNotiValue)
    {
        if (notiType == 0)
            return;
        opened.Add((notiType, notiValue, subNotiValue));
    }
}
