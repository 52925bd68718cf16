using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's own popups.</summary>
public class StorePopupList : Behavior
{
    /// <summary>How often the card-draw popup was opened by this store.</summary>
    public int DrawPopupsOpened { get; private set; }

    public void ShowDrawCardPopup() => DrawPopupsOpened++;
}
