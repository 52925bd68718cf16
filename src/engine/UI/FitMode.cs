/*
 * Tells ContentSizeFitter which size to give an axis; the zero value leaves it alone.
 */
namespace Zevuz.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
