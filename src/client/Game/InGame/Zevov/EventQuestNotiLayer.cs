/*
 * Shows a notice by type: OpenNoti asks GetNoti for the object, which comes from the cache or, the
 * first time, from LoadNotiPrefab as a copy of the matching template. The texts are then set and
 * the object is switched on.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The event-quest notices over the table, one reused object a notice type.</summary>
public class EventQuestNotiLayer : InGameLayer<EventQuestNotiLayer>
{
    public EngineObject? notiRoot;
    public List<EventQuestNoti> notiPrefabList = new();
    public Dictionary<int, EventQuestNoti> cachedEventQuestNotiDic = new();

    /// <summary>The notices opened, oldest first.</summary>
    public readonly List<(int notiType, string notiValue, string subNotiValue)> opened = new();

    protected override void Start() => cachedEventQuestNotiDic.Clear();

    protected override void OnDestroy() => cachedEventQuestNotiDic.Clear();

    public void OpenNoti(int notiType, string notiValue, string subNotiValue)
    {
        if (notiType == (int)EVENT_QUEST_NOTI_TYPE.NONE)
            return;
        // Recorded before the lookup, so a type without a template is listed here though nothing
        // shows.
        opened.Add((notiType, notiValue, subNotiValue));
        var noti = GetNoti(notiType);
        if (noti == null)
            return;
        noti.SetEventQuestNoti(notiValue, subNotiValue);
        // Switching off and on makes a notice that is still showing activate afresh.
        noti.Owner.SetActive(false);
        noti.Owner.SetActive(true);
    }

    public EventQuestNoti? GetNoti(int notiType)
    {
        if (cachedEventQuestNotiDic.TryGetValue(notiType, out var cached))
        {
            // A cached object may have been destroyed since; its entry is dropped and a new copy
            // made.
            if (cached.IsAlive)
                return cached;
            cachedEventQuestNotiDic.Remove(notiType);
        }
        var made = LoadNotiPrefab(notiType);
        if (made != null)
            cachedEventQuestNotiDic[notiType] = made;
        return made;
    }

    public EventQuestNoti? LoadNotiPrefab(int notiType)
    {
        var template = notiPrefabList.FirstOrDefault(t => t != null && (int)t.NOTI_TYPE == notiType);
        if (template == null)
            return null;
        // The template's own position is put back on the copy after it gets its new parent.
        var at = template.Owner.LocalPosition;
        var made = EngineObject.Instantiate(template, notiRoot ?? Owner);
        made.Owner.LocalPosition = at;
        return made;
    }
}
