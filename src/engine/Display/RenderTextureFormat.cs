namespace Zevuz.Engine.Display;

/// <summary>Colour formats of a render target.</summary>
public enum RenderTextureFormat
{
    ARGB32 = 0,
    Default = 7,
}
