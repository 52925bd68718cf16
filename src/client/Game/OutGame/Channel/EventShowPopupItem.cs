/*
 * Draws one event in a tile whose height, outlines and picture depend on its type, and whose flag
 * takes its shades from the event's colour. EventShowPopup passes itself to UpdateData, and a tap
 * goes back to it with this tile. The new mark is separate: EnableNewUI has to be called after
 * UpdateData, since it reads the stored event.
 */
using System.Numerics;
using GlkUtil;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One tile of the event list popup: picture, title, memo, a category flag in the tile's colour and a new mark.</summary>
public sealed class EventShowPopupItem : Behavior
{
    public static class Const
    {
        public const float TYPE_ALL_WIDTH = 534;

        /// <summary>
        /// In both sets two small tiles plus 16 equal the big one: 2 * 298 + 16 = 612 and 2 * 248 +
        /// 16 = 512. Change them together to keep that.
        /// </summary>
        public static float HeightOf(eEVENT_POPUP_ITEM_TYPE type) => type switch
        {
            eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_A => 612,
            eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_B => 512,
            eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_A => 298,
            eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_B => 248,
            _ => 200,
        };
    }

    public UiRect? rect;
    public Image? itemBg;
    public EngineObject? emptyEvent;
    public ImageDownload? bgImageDownloder;
    public EngineObject? flagRoot;
    public Image? flagBg;
    public Image? flagCover;
    public Image? flagIcon;
    public TextLabel? flagLabel;
    public TextLabel? titleLabel;
    public OutlineEffect? titleOutline;
    public TextLabel? dateLabel;
    public OutlineEffect? dateOutline;
    public EngineObject? newObj;
    public ChannelEventInfo? eventInfo { get; private set; }
    public EventShowPopup? popupRoot;

    public eEVENT_POPUP_ITEM_TYPE type { get; private set; }

    public static string FlagText(eEVENT_POPUP_ITEM_CATEGORY category) => category switch
    {
        eEVENT_POPUP_ITEM_CATEGORY.PLAY_CNT => "판수",
        eEVENT_POPUP_ITEM_CATEGORY.HOT_TIME => "핫타임",
        eEVENT_POPUP_ITEM_CATEGORY.HOT_DEAL => "핫딜",
        eEVENT_POPUP_ITEM_CATEGORY.VIDEO_AD => "동영상",
        eEVENT_POPUP_ITEM_CATEGORY.ATTEND => "출석",
        eEVENT_POPUP_ITEM_CATEGORY.MADE => "족보",
        eEVENT_POPUP_ITEM_CATEGORY.CPA => "제휴",
        _ => "이벤트",
    };

    /// <summary>
    /// Counts each type other than the two big ones as small, including those for which HeightOf
    /// falls back to 200.
    /// </summary>
    private static bool isSmall(eEVENT_POPUP_ITEM_TYPE type) => type is not (eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_A or eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_B);

    /// <summary>A channel lightened and kept at most 1: the flag's shades from the tile's colour.</summary>
    public static Rgba Shade(Rgba c, float scale, float add) =>
        new(Math.Min(1, c.R * scale + add), Math.Min(1, c.G * scale + add), Math.Min(1, c.B * scale + add), c.A);

    public void UpdateData(ChannelEventInfo? info, eEVENT_POPUP_ITEM_TYPE itemType, EventShowPopup? popup)
    {
        eventInfo = info;
        type = itemType;
        if (rect != null)
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, Const.HeightOf(itemType));
        emptyEvent?.SetActive(info == null);
        popupRoot = popup;
        // An empty tile already has its type, height, popup and empty look by now; the texts,
        // colours and picture below keep their previous values.
        if (info == null)
            return;
        if (titleLabel != null)
            titleLabel.Text = FunctionUtil.ToRichText(info.title);
        if (dateLabel != null)
            dateLabel.Text = FunctionUtil.ToRichText(info.memo);
        var colour = string.IsNullOrEmpty(info.bgColor) ? Rgba.White : FunctionUtil.ToColor(info.bgColor);
        if (itemBg != null)
            itemBg.Color = colour;
        var small = isSmall(itemType);
        if (titleOutline != null)
        {
            // Small tiles get text outlines in the tile's colour; big ones have them switched off.
            titleOutline.Enabled = small;
            titleOutline.EffectColor = colour;
        }
        if (dateOutline != null)
        {
            dateOutline.Enabled = small;
            dateOutline.EffectColor = colour;
        }
        // The category is a long, so it is clamped before the check: 4294967297 becomes
        // 2147483647, whereas a bare cast would wrap to 1 and could pass as a real category.
        // Undefined values become DEFAULT.
        var category = Enum.IsDefined(typeof(eEVENT_POPUP_ITEM_CATEGORY), (int)Math.Clamp(info.category, int.MinValue, int.MaxValue))
            ? (eEVENT_POPUP_ITEM_CATEGORY)(int)info.category : eEVENT_POPUP_ITEM_CATEGORY.DEFAULT;
        flagRoot?.SetActive(true);
        if (flagLabel != null)
        {
            flagLabel.Text = FlagText(category);
            // Adds about 0.31 to each channel: 0.5 becomes about 0.81, 0.8 stops at 1, and a white
            // tile gives white text.
            flagLabel.Color = Shade(colour, 1, 80f / 255);
        }
        if (flagIcon != null)
        {
            flagIcon.Sprite = EventShowPopupUIData.Instance?.IconOf(category);
            flagIcon.SetNativeSize();
            flagIcon.Color = Shade(colour, 1, 80f / 255);
        }
        // Darkened to 0.7 before the small addition, so a white tile gets a flag of about 0.78
        // that the lighter text and icon stand out from.
        if (flagBg != null)
            flagBg.Color = Shade(colour, 0.7f, 20f / 255);
        if (flagCover != null)
            flagCover.Color = Shade(colour, 1, 30f / 255);
        // Big tiles fall back to the small picture when they have no big one; small tiles do not
        // fall back to the big one. With no address at all, nothing is loaded and the previous
        // picture stays.
        var picture = small ? info.smallImgUrl : string.IsNullOrEmpty(info.bigImgUrl) ? info.smallImgUrl : info.bigImgUrl;
        // The native size is applied in the callback, once the load has reported back, whatever
        // its result.
        if (!string.IsNullOrEmpty(picture))
            bgImageDownloder?.Load(picture, _ => bgImageDownloder.rawImage?.SetNativeSize());
    }

    /// <summary>Shows the new mark for an event the player has not opened in its current run; never hides it.</summary>
    public void EnableNewUI()
    {
        // The pattern also fails for a null event, so an empty tile gets no mark.
        if (eventInfo is { newCheck: > 0 } info
            && EventBannerTracker.Instance.GetStatus(info.eventKey, info.start, info.end) == eEVENT_BANNER_STATUS.OPENED_AND_NEW)
            newObj?.SetActive(true);
    }

    public void OBB_OnClickEventItem() => popupRoot?.OBB_OnClickEventItem(this);
}
