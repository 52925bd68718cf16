/*
 * Numbers the platforms that BuildEnv.SetPlatform turns into flags; Web turns none on.
 */
namespace GLK;

public static class BuildPlatformInfo
{
    public enum Platform
    {
        Android = 0,
        Web = 1,
        PC = 2,
        iOS = 3,
    }
}
