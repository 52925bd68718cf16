namespace Zevuz.Engine.Display;

/// <summary>A texture a camera draws into: only its size and the renders into it are kept, nothing is drawn.</summary>
public sealed class RenderTexture
{
    private readonly List<int> _frames = new();

    public RenderTexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Frame numbers of the renders into this texture, oldest first (the last 64).</summary>
    public IReadOnlyList<int> RenderedFrames => _frames;

    internal void Rendered(int frame)
    {
        if (_frames.Count >= 64)
            _frames.RemoveAt(0);
        _frames.Add(frame);
    }
}
