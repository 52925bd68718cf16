using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>Fills a placeholder of a template's text.</summary>
public static class PiggyText
{
    public static void Fill(TextLabel? label, string token, string? value)
    {
        if (label != null && value != null)
            label.Text = label.Text.Replace(token, value, StringComparison.Ordinal);
    }
}
