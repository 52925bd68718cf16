/*
 * Holds the sizes that the popup frames add to their measured texts and pictures, and the lower
 * bounds they apply to the result with Math.Max.
 */
namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>Layout constants of the framed popups, in design units.</summary>
public static class BasePopupConst
{
    public const float cTitleHeight = 90;
    public const float cBorderHeight = 38;
    public const float cBorderWidth = 110;
    public const float cContentMargin = 20;
    public const float cButtonContainerHeight = 187;
    public const float cButtonSpace = 48;
    public const float cMinPopupWidth = 752;
    /// <summary>
    /// Equals the basic frame at its least inner height: 118 + 90 title + 2 * 38 borders + 187
    /// buttons + 3 line = 474. Changing one of these parts calls for changing this sum.
    /// </summary>
    public const float cMinPopupHeight = 474;
    public const float cMinBasicPopupInnerHeight = 118;
    public const float cLineHeight = 3;
    public const float cTableRowHeight = 72;
    public const float cTableBorders = 8;
    public const float cTableRowLine = 2;
    public const float cMinWidthImagePopup = 750;
    public const float cMinHeightImagePopup = 458;
    public const float cImageMarginXImagePopup = 64;
    public const float cImageMarginTopImagePopup = 70;
    public const float cImageMarginBottomImagePopup = 30;
    public const float cTitleHeightImagePopup = 0;
    public const float cPurchaseBoxWidth = 110;
    public const float cPurchaseBoxHeight = 20;
    public const float cPurchaseBoxMinWidth = 530;
    public const float cPurchaseBoxMinHeight = 80;
    /// <summary>
    /// Works as a lower bound: PurchaseCompletePopup_0 takes the larger of this and its content's
    /// width.
    /// </summary>
    public const float cPurchaseMaxWidth = 744;
    public const float cPurchaseHeight = 334;
    public const float cTableRightSpaceTablePopup = 35;
}
