namespace GlkUtil;

/// <summary>The paging state of a list that is loaded page by page.</summary>
public class PagingInfo
{
    public bool isPaging = true;
    public bool isMoreInfo;
    public int pageStart;
    public int pageSize;
}
