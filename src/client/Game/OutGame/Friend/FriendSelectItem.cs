/*
 * Shows one contact in a selectable table and reports clicks on it. SetItem overwrites the cell's
 * index, data, marks and callback together, so a reused cell keeps nothing of its former contact;
 * OnClick then hands the cell itself to that callback.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A selectable contact row: picture, nickname and the marks of its state.</summary>
public class FriendSelectItem : GLKTableViewItem
{
    public enum eITEM_STATE
    {
        NORMAL = 1,
        SELECTED = 2,
        DISABLED = 3,
        DONE = 4,
    }

    public TextLabel? nickName;
    public EngineObject? selectedMark;
    public EngineObject? disabledMark;
    public string imageUrl = "";
    public eITEM_STATE state = eITEM_STATE.NORMAL;
    private Action<FriendSelectItem>? _onClick;

    public void SetItem(int index, string url, string name, eITEM_STATE itemState, Action<FriendSelectItem>? callback)
    {
        itemIndex = index;
        imageUrl = url ?? "";
        state = itemState;
        _onClick = callback;
        if (nickName != null)
            Framework.Util.UIUtil_0.LimitTextWidth(nickName, name ?? "", 200);
        selectedMark?.SetActive(itemState == eITEM_STATE.SELECTED);
        // DONE shares the disabled mark, so a contact already handled looks like one that cannot
        // be chosen; SELECTED shows only the other mark.
        disabledMark?.SetActive(itemState is eITEM_STATE.DISABLED or eITEM_STATE.DONE);
    }

    public void OnClick() => _onClick?.Invoke(this);
}
