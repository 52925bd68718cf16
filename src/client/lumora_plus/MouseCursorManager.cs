/*
 * Shows the cursor picture that matches the current state by passing a texture and hot spot to the
 * host window. Assigning CursorType drives it: a changed value is stored, then isInGame selects
 * between the two sets of pictures.
 */
using System.Numerics;
using Zevuz.Engine.Images;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The PC cursor pictures, in and out of the game. Nothing creates it or switches its type in this build.</summary>
public class MouseCursorManager : Behavior
{
    public Texture? outGameDefaultCursor;
    public Texture? outGameHoveredCursor;
    public Texture? outGamePressedCursor;
    public Texture? inGameDefaultCursor;
    public Texture? inGameHoveredCursor;
    public Texture? inGamePressedCursor;
    public bool isInGame;
    public Vector2 outGameMouseHotSpot = new(9, 0);
    public Vector2 inGameMouseHotSpot = new(4, 2);
    public float mouseOverCheckTime = 0.05f;
    public float deltaTime;

    /// <summary>
    /// Starting at NONE means the first NORMAL assignment counts as a change and sets the picture.
    /// </summary>
    private MOUSE_CURSOR_TYPE cursorType = MOUSE_CURSOR_TYPE.NONE;

    public MOUSE_CURSOR_TYPE CursorType
    {
        get => cursorType;
        set
        {
            // Only a change of type reaches the window, so isInGame and the textures must be set
            // before the assignment that should use them.
            if (value == cursorType)
                return;
            cursorType = value;
            var window = Host.Window;
            var hotSpot = isInGame ? inGameMouseHotSpot : outGameMouseHotSpot;
            switch (value)
            {
                case MOUSE_CURSOR_TYPE.NORMAL:
                    // Out of the game this state uses the top-left corner, not
                    // outGameMouseHotSpot.
                    window.SetCursor(isInGame ? inGameDefaultCursor : outGameDefaultCursor, isInGame ? inGameMouseHotSpot : Vector2.Zero);
                    break;
                case MOUSE_CURSOR_TYPE.PRESSED:
                    window.SetCursor(isInGame ? inGamePressedCursor : outGamePressedCursor, hotSpot);
                    break;
                case MOUSE_CURSOR_TYPE.HOVER:
                    window.SetCursor(isInGame ? inGameHoveredCursor : outGameHoveredCursor, hotSpot);
                    break;
                case MOUSE_CURSOR_TYPE.LOADING:
                    window.SetCursor(isInGame ? inGameDefaultCursor : outGameDefaultCursor, Vector2.Zero);
                    break;
                default:
                    // NONE, or a value outside the enum, passes no texture.
                    window.SetCursor(null, Vector2.Zero);
                    break;
            }
        }
    }

    public void OnSceneChanged()
    {
    }
}
