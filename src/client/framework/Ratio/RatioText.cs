using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>One platform and ratio's value: a text's size and alignment.</summary>
public sealed class RatioText : RatioValue
{
    public int fontSize;
    public TextAlign alignment;
}
