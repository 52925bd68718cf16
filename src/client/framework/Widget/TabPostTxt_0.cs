using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A small badge with a text ("!", "N", a count) over a button or tab.</summary>
public class TabPostTxt_0 : Behavior
{
    public enum TABPOST_TYPE
    {
        TABPOST_TYPE_BASIC = 0,
    }

    public TextLabel? label;

    /// <summary>The badge's text as shown; empty while hidden.</summary>
    public string Shown => Owner.ActiveSelf && label != null ? label.Text : "";

    /// <summary>Shows the badge with the text; the empty text hides it.</summary>
    public void setPost(string? text, TABPOST_TYPE type = TABPOST_TYPE.TABPOST_TYPE_BASIC)
    {
        if (label != null)
            label.Text = text ?? "";
        Owner.SetActive(!string.IsNullOrEmpty(text));
    }

    public void setPost(int count, TABPOST_TYPE type) => setPost(count.ToString(System.Globalization.CultureInfo.InvariantCulture), type);
}
