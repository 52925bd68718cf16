/*
 * Adds nothing of its own; scrollConstraintRatio is reached through inheritance from UI_0.
 */
namespace GLK;

public static partial class pConst
{
    public class UI : UI_0
    {
    }
}
