/*
 * Restyles a store sub-menu button each time OnMenuEnabled runs, swapping the background sprite
 * and label colour for the on or off pair.
 */
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's sub-menu button: its background and label colour follow the choice.</summary>
public class StoreSubItem : StoreSubItem_0<StoreSubItem>
{
    public static readonly Rgba32 OnColor = new(65, 46, 22, 255);
    public static readonly Rgba32 OffColor = new(121, 90, 59, 199);

    public Image? bg;

    protected override void OnMenuEnabled(bool on)
    {
        // With no OutGameUIData instance the sprite becomes null; the old one is not kept.
        if (bg != null)
            bg.Sprite = on ? OutGameUIData.Instance?.sub_tab_on : OutGameUIData.Instance?.sub_tab_off;
        if (subCateName != null)
            subCateName.Color = on ? OnColor.ToRgba() : OffColor.ToRgba();
    }
}
