/*
 * Sorts browser windows into modeless, the zero default, and modal.
 */
namespace Zevuz.Engine.Native;

public enum BrowserWindowKind
{
    Modeless,
    Modal,
}
