namespace Zevuz.Engine.UI;

/// <summary>What a component tells the layout pass about the size it wants; a negative value means no opinion.</summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Elements of higher priority win over others on the same object.</summary>
    int LayoutPriority { get; }

    /// <summary>Computes the horizontal values (children first); called by the layout pass.</summary>
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();
}
