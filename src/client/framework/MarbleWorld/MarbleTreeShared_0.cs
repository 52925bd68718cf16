using GLK;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The marble tree's record, kept across scenes: level, time left, what the server allows now.</summary>
public abstract class MarbleTreeShared_0<T> : Singleton<T> where T : MarbleTreeShared_0<T>
{
    public eMG_MARBLE_TREE_STATE marbleTreeState;
    public readonly List<MarbleTreeLevelInfo> levelInfoList = [];
    public long remainTime;
    public bool canWater;
    public bool canHarvest;
    public int nowTreeLevel;
    public long harvestMarbleCnt;
    public bool success;
    public string errMsg = "";

    /// <summary>The level's entry; none when the answer had no entry for it (the caller then keeps what it shows).</summary>
    public MarbleTreeLevelInfo? LevelInfo(int level) => level >= 0 && level < levelInfoList.Count ? levelInfoList[level] : null;
}
