using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The notice that the player's assets moved over from another game.</summary>
public class AssetChangeCompletePopup : SimpleBasePopup
{
    public void SetData(string gold, string rubyDia)
    {
    }
}
