namespace GLK;

/// <summary>An opaque colour of the level tiers, red, green and blue from 0 to 255.</summary>
public readonly record struct LevelColor(byte r, byte g, byte b)
{
    public byte a => 255;
}
