/*
 * Shows a short text on a badge whose background is chosen by type and stretched to the text.
 * Awake goes through setPost with an empty text, so the badge starts out hidden, and each later
 * call either hides the whole object or refills and shows it.
 */
using System.Numerics;
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Tab;

/// <summary>A tab's count badge; "0" and empty texts hide it.</summary>
public class TabPostTxt_0 : Behavior
{
    public Image? tabPostBG;
    public TextLabel? tabPostText;

    protected override void Awake() => setPost("", TABPOST_TYPE.TABPOST_TYPE_BASIC);

    public void setPost(string? text, TABPOST_TYPE type)
    {
        if (string.IsNullOrEmpty(text) || text == "0")
        {
            Owner.SetActive(false);
            return;
        }
        if (tabPostBG != null)
            tabPostBG.Sprite = OutGameUIData.GetTabPostBG(type);
        if (tabPostText != null)
            tabPostText.Text = text;
        // This has to follow the text assignment, since the width is two thirds of the label's
        // preferred width plus 24: 60 gives 64.
        if (tabPostBG != null)
            tabPostBG.Owner.GetOrAddComponent<UiRect>().SizeDelta = new Vector2((tabPostText?.PreferredWidth ?? 0) * 2 / 3 + 24, 34);
        Owner.SetActive(true);
    }

    public static string getBGSprName(TABPOST_TYPE type) => type switch
    {
        TABPOST_TYPE.TABPOST_TYPE_EVENT => "notice_base_event",
        TABPOST_TYPE.TABPOST_TYPE_NEW => "notice_base_new",
        _ => "notice_base_basic",
    };
}
