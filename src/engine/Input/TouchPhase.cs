/*
 * The stage of a touch, given by the caller of InputState.Touch and stored unchanged.
 */
namespace Zevuz.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Held,
    Ended,
    Cancelled,
}
