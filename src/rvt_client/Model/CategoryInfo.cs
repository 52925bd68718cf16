namespace RVT;

/// <summary>One category (lobby channel).</summary>
public struct CategoryInfo
{
    public CategoryID CategoryID;
    public string? Title;
    public int MaxUserCount;
    public int CurrentUserCount;
}
