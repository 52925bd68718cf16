/*
 * Numbers the hub's popups: a marble shortage and two fortune-share steps.
 */
namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The hub's popups.</summary>
public enum eMARBLE_WORLD_POPUP_ID
{
    LACK_MARBLE = 0,
    FORTUNE_SHARE = 1,
    FORTUNE_SHARE_COMPLETE = 2,
}
