namespace Zevuz.Engine.UI;

/// <summary>How a texture is sampled outside its 0..1 coordinates.</summary>
public enum TextureWrap
{
    Repeat = 0,
    Clamp = 1,
}
