/*
 * Holds the scroll ratio that UI exposes by inheriting this class.
 */
namespace GLK;

public static partial class pConst
{
    public class UI_0
    {
        public const float scrollConstraintRatio = 0.1f;
    }
}
