/*
 * Three directions numbered from 0, so MAX equals their count, 3.
 */
namespace Zevuz.Client.Framework.PlusMinus;

public enum ePlusMinusDir
{
    LEFT = 0,
    CENTER = 1,
    RIGHT = 2,
    MAX = 3,
}
