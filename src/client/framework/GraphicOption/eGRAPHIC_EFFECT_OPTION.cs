/*
 * Stored as integers in the preferences, so the numbers must stay.
 */
namespace Zevuz.Client.Framework.GraphicOption;

public enum eGRAPHIC_EFFECT_OPTION
{
    HIGH = 0,
    NORMAL = 1,
    LOW = 2,
    NORMAL_FOR_MIGRATION = 3,
}
