/*
 * Shows one guide entry's icon and text and, when pressed, passes the entry's type to the callback
 * that came with it. Set has to run first: a press before it finds no callback and does nothing.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>An entry of the care popup's guide tab; a press hands its type to the tab.</summary>
public sealed class NRCareGuideItem : Behavior
{
    public NRCareGuideContents.GuideType guideType;
    public Image? iconImage;
    public TextLabel? titleText;
    public Action<NRCareGuideContents.GuideType>? callback;

    public void Set(NRCareGuideContents.GuideInfo info, Action<NRCareGuideContents.GuideType> onClick)
    {
        guideType = info.type;
        iconImage?.Owner.SetActive(info.icon != null);
        // Without an icon the image keeps its old sprite, but its object is already switched off.
        if (iconImage != null && info.icon != null)
            iconImage.Sprite = info.icon;
        titleText?.Owner.SetActive(!string.IsNullOrEmpty(info.text));
        if (titleText != null)
            titleText.Text = info.text;
        callback = onClick;
    }

    public void OBB_OnButton() => callback?.Invoke(guideType);
}
