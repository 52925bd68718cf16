/*
 * Fixes the build's labels at compile time; getRevision just returns the revision constant.
 */
namespace GLK;

public static class BuildInfo
{
    public const string sPexoraEnv = "RELEASE";
    public const string buildNumStr = "#476";
    public const int revision = 26578;

    public static int getRevision() => revision;
}
