using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>Dori's speech text.</summary>
public abstract class MarbleExchangeDoriText_0 : Behavior
{
    public TextLabel? firstLineText;

    public void SetDoriTell(string text)
    {
        if (firstLineText != null)
            firstLineText.Text = text;
    }
}
