/*
 * Tells apart no bars, letterbox bars and pillarbox bars.
 */
namespace Zevuz.Client.Framework.Screen;

public enum LETTER_PILLAR_BOX_TYPE
{
    NONE = 0,
    COMMON_LETTERBOX = 1,
    COMMON_PILLARBOX = 2,
}
