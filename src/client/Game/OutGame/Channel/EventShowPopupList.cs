using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The event list popup's two-column grid of small tiles for the events after the third.</summary>
public sealed class EventShowPopupList : Behavior
{
    public GridLayoutGroup? gridLayout;
    public EngineObject? itemPrefab;
    public List<EventShowPopupItem> eventList = new();

    public void OnUpdateDataNotify(List<ChannelEventInfo> list, EventShowPopup popup) => UpdateList(list, popup);

    public void UpdateList(List<ChannelEventInfo> list, EventShowPopup popup)
    {
        foreach (var tile in eventList)
        {
            tile.Owner.SetParent(null);
            EngineObject.Destroy(tile.Owner);
        }
        eventList.Clear();
        if (list.Count >= 4 && itemPrefab != null)
        {
            for (var i = 3; i < list.Count; i++)
                eventList.Add(make(list[i], popup));
            if (eventList.Count % 2 == 1)
                eventList.Add(make(null, popup));
        }
        if (gridLayout != null)
            LayoutPass.ForceRebuildLayoutImmediate(gridLayout.Rect);
    }

    private EventShowPopupItem make(ChannelEventInfo? info, EventShowPopup popup)
    {
        var obj = EngineObject.Instantiate(itemPrefab!, Owner);
        obj.SetActive(true);
        obj.LocalScale = Vector3.One;
        obj.LocalPosition = Vector3.Zero;
        var tile = obj.GetComponent<EventShowPopupItem>()!;
        tile.UpdateData(info, eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_C, popup);
        return tile;
    }

    /// <summary>The popup has opened and its answer is there: the tiles may show their new marks.</summary>
    public void OnUpdatePopupOpened()
    {
        foreach (var tile in eventList)
            tile.EnableNewUI();
    }

    /// <summary>The grid's height with its rows of two.</summary>
    public float Height => gridLayout == null ? 0 : (float)Math.Ceiling(eventList.Count / 2.0) * (gridLayout.CellSize.Y + gridLayout.Spacing.Y);
}
