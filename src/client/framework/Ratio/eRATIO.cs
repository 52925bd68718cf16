/*
 * Lists the ratio classes that key ratio values, zero meaning none.
 */
namespace Zevuz.Client.Framework.Ratio;

public enum eRATIO
{
    RATIO_INVALID = 0,
    RATIO_5_4 = 1,
    RATIO_4_3 = 2,
    RATIO_3_2 = 3,
    RATIO_16_10 = 4,
    RATIO_16_9 = 5,
    RATIO_9_16 = 6,
}
