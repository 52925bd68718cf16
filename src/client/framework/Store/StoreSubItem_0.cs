/*
 * One sub-menu button that hands itself, typed as T, to the onSubClick callback. Awake binds the
 * click of the Button on the same object; setting menuEnabled stores the state first and then
 * calls the OnMenuEnabled hook, even when the value is unchanged.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>One sub-menu button of a store page.</summary>
public class StoreSubItem_0<T> : Behavior where T : StoreSubItem_0<T>
{
    public TextLabel? subCateName;
    public Action<T>? onSubClick;
    public int subCateID;
    public int index = -1;
    private bool enabled;

    public bool menuEnabled
    {
        get => enabled;
        set
        {
            enabled = value;
            OnMenuEnabled(value);
        }
    }

    protected virtual void OnMenuEnabled(bool on)
    {
    }

    protected override void Awake() => Owner.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    public void OnClick() => onSubClick?.Invoke((T)this);
}
