/*
 * Lists the cursor states that MouseCursorManager turns into cursor pictures.
 */
namespace LumoraPlus;

public enum MOUSE_CURSOR_TYPE
{
    NORMAL = 0,
    PRESSED = 1,
    HOVER = 2,
    LOADING = 3,
    NONE = 4,
}
