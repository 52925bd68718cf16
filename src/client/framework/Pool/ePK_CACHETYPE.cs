namespace Zevuz.Client.Framework.Pool;

public enum ePK_CACHETYPE
{
    /// <summary>Never more than the objects made at creation.</summary>
    LIMIT = 0,

    /// <summary>A new object is made when none is free.</summary>
    UNLIMIT = 1,
}
