/*
 * Tells screens to reset or set their viewport; each screen type handles its own subset.
 */
namespace Zevuz.Client.Framework.Screen;

public enum SCREEN_CHANGE_EVENT_MSG
{
    RESET_VIEWPORT = 0,
    UPDATE_VIEWPORT = 1,
    SET_VIEWPORT_LETTERBOX = 2,
    SET_VIEWPORT_FRAMESCENE = 3,
}
