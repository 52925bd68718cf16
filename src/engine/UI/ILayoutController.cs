namespace Zevuz.Engine.UI;

/// <summary>A component that sets rectangles' sizes and positions in the layout pass.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
