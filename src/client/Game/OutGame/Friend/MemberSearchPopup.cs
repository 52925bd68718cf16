using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The member search of this game: always by portal id, the choice hidden.</summary>
public class MemberSearchPopup : MemberSearchPopup_0
{
    protected override void Start()
    {
        base.Start();
        checkSearchByCode?.SetIsOnWithoutNotify(false);
        checkSearchByCode?.Owner.SetActive(false);
        checkSearchById?.Owner.SetActive(false);
        searchCondition = SearchCondition.BY_ID;
        RefreshUi();
    }
}
