namespace Zevuz.Client.Framework.MarbleWorld;

public static class MarbleWorldConst
{
    /// <summary>The drag threshold in reference pixels; the scene scales it by its canvas.</summary>
    public const int DRAG_PIXEL_NUM = 15;
}
