/*
 * Gives each platform its own bit, though platform records are matched by equality.
 */
namespace Zevuz.Client.Framework.Ratio;

[Flags]
public enum eRATIO_PLATFORM
{
    MOBILE = 1,
    STANDALONE = 2,
    WINDOWS_STORE = 4,
}
