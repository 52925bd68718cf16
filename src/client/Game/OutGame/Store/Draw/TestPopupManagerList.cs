using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

/// <summary>Debug aid of the draw popup test scene: a catalogue that opens any template by its path as a local popup.</summary>
public class TestPopupManagerList : PopupList
{
    public SimpleBasePopup? OpenPopupTemplate(string path) => OpenPopup<SimpleBasePopup>(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_NORMAL));
}
