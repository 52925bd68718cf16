namespace Zevuz.Client.Tests;

/// <summary>PNG files of one colour, made in code.</summary>
public static class TestPictures
{
    public static byte[] Png(int width, int height, byte r = 0, byte g = 128, byte b = 255) => Zevuz.Sim.Http.PngPicture.Png(width, height, r, g, b);
}
