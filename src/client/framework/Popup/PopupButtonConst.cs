/*
 * Label padding, added once per side, and the floor SetWidth applies.
 */
namespace Zevuz.Client.Framework.Popup;

public static class PopupButtonConst
{
    public const float spaceX = 30;
    public const float minSizeX = 192;
}
