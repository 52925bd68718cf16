/*
 * Selects how ScrollView treats content moved out of range.
 */
namespace Zevuz.Engine.UI;

public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}
