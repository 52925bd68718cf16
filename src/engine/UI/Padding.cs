namespace Zevuz.Engine.UI;

/// <summary>Space kept free inside a layout group's edges.</summary>
public sealed class Padding
{
    private int _left;
    private int _right;
    private int _top;
    private int _bottom;

    public Padding(int left = 0, int right = 0, int top = 0, int bottom = 0)
    {
        _left = left;
        _right = right;
        _top = top;
        _bottom = bottom;
    }

    public int Left
    {
        get => _left;
        set => Set(ref _left, value);
    }

    public int Right
    {
        get => _right;
        set => Set(ref _right, value);
    }

    public int Top
    {
        get => _top;
        set => Set(ref _top, value);
    }

    public int Bottom
    {
        get => _bottom;
        set => Set(ref _bottom, value);
    }

    /// <summary>The group the padding was last given to; it is marked for the layout pass when a side changes.</summary>
    internal LayoutGroup? Group { get; set; }

    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;

    private void Set(ref int side, int value)
    {
        if (side == value)
            return;
        side = value;
        Group?.Owner.LayoutChanged();
    }

    public override string ToString() => $"(left {Left}, right {Right}, top {Top}, bottom {Bottom})";
}
