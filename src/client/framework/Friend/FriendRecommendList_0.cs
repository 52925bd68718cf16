using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The recommendations table: each cell asks the tab for its entry.</summary>
public class FriendRecommendList_0 : GLKTableView<FriendRecommendItem>
{
    public FriendRecommendContents_0? contents;

    public override void UpdateCell(int index, FriendRecommendItem cell) => contents?.UpdateRecommendItem(cell, index);

    public override void UpdateCellPart(int index, FriendRecommendItem cell)
    {
    }
}
