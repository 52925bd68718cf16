namespace GLK;

public static partial class pConst
{
    public static class Version
    {
        /// <summary>This client's version: 84.0, version code 8400.</summary>
        public static readonly VersionInfo info = new(84, 0);
    }
}
