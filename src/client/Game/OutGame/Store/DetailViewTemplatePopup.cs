using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's template detail view.</summary>
public class DetailViewTemplatePopup : DetailViewTemplatePopup_0
{
}
