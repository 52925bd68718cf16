using System.Globalization;
using Zevuz.Client.Framework.TableView;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>A demonstration cell that shows its own index.</summary>
public class GLKTableViewExampleHorizontalItem : GLKTableViewItem
{
    public TextLabel? text;

    public void Show(int index)
    {
        if (text != null)
            text.Text = index.ToString(CultureInfo.InvariantCulture);
    }
}
