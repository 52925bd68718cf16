/*
 * Draws the banner at a given position of EventShared's list. EventPopup.UpdateListitem sets the
 * button's handler and then calls SetData, which switches between the two looks and fills the one
 * that is shown.
 */
using System.Globalization;
using Zevuz.Client.Framework.List;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One banner cell of the event popup's list, drawn in its selected or its plain look.</summary>
public sealed class EventPopupBannerItem : Behavior, IListItem
{
    public sealed class BannerContent
    {
        public TextLabel? titleText;
        public TextLabel? descText;
        public Image? labelImage;
        public EngineObject? newMarkObject;
    }

    public Button? button;

    /// <summary>[0] the plain look, [1] the selected one.</summary>
    public BannerContent[] bannerUI = [new(), new()];

    /// <summary>The label sprites by label type value.</summary>
    public List<UiSprite?> labelSprites = new();
    public EngineObject? OffObject;
    public EngineObject? OnObejct;
    public EventPopupBannerInfo? bannerInfo { get; private set; }

    public int index { get; set; }

    /// <summary>
    /// Left empty because EventPopup fills the cell through the callback it gave to InitCount, not
    /// through this method.
    /// </summary>
    public void UpdateListItem(int index)
    {
    }

    public void SetData(int i, bool selected)
    {
        var banners = EventShared.Instance.bannerList;
        // A position outside the list leaves the cell's previous content and bannerInfo in place.
        if (i < 0 || i >= banners.Count)
            return;
        var banner = bannerInfo = banners[i];
        OnObejct?.SetActive(selected);
        OffObject?.SetActive(!selected);
        // Only the visible look is filled; the other keeps its old texts, so a change of selection
        // needs another SetData call.
        var look = bannerUI[selected ? 1 : 0];
        if (look.titleText != null)
            look.titleText.Text = banner.title;
        if (look.descText != null)
            look.descText.Text = banner.detailDesc;
        if (look.labelImage != null)
        {
            var hasLabel = banner.labelType != eEVENTLABEL_TYPE.NONE;
            look.labelImage.Owner.SetActive(hasLabel);
            // The label's enum value is the index into labelSprites; a value past its end keeps
            // the image's current sprite.
            if (hasLabel && (int)banner.labelType < labelSprites.Count)
                look.labelImage.Sprite = labelSprites[(int)banner.labelType];
        }
        look.newMarkObject?.SetActive(banner.newCheck
            && EventBannerTracker.Instance.GetStatus(banner.bannerID.ToString(CultureInfo.InvariantCulture), banner.start, banner.end) == eEVENT_BANNER_STATUS.OPENED_AND_NEW);
    }
}
