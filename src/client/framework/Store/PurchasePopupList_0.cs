using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Store;

/// <summary>A purchase popup catalogue: one template per kind, set in the purchase manager's template.</summary>
public class PurchasePopupList_0<TKind> : Game.Popup.PopupList where TKind : struct, Enum
{
    /// <summary>The template of each kind; a kind without one opens nothing.</summary>
    public readonly Dictionary<TKind, PopupPrefab> popupTemplates = new();

    /// <summary>The popup of the kind as <typeparamref name="T"/>; none for an id outside the enum or a kind without template.</summary>
    public T? OpenPopup<T>(TKind id) where T : class =>
        Enum.IsDefined(id) && popupTemplates.TryGetValue(id, out var prefab) ? OpenPopup<T>(prefab) : null;
}
