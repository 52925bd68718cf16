namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>One level of the marble tree: what a harvest there yields and how long it grows.</summary>
public sealed class MarbleTreeLevelInfo
{
    public long marbleCnt;
    public long waitTime;
}
