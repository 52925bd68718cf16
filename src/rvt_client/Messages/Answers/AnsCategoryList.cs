/*
 * Lobby answer whose category list starts empty, not null; Result is inherited.
 */
namespace RVT;

public class AnsCategoryList : AnsLobby
{
    public AnsCategoryList()
        : base(AnsMessageType.AnsCategoryList)
    {
    }

    public List<CategoryInfo> Categories { get; set; } = [];
}
