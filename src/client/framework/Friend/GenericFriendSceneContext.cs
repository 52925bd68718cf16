/*
 * Gives the edition's texts and three tabs, invitations included, and reads from the user's data
 * whether contact authentication is needed.
 */
namespace Zevuz.Client.Framework.Friend;

/// <summary>The phone and web editions.</summary>
public class GenericFriendSceneContext : IFriendSceneContext
{
    private static readonly string[] s_tabs = ["내친구", "친구 초대", "추천친구"];

    public bool isContactAuthNeed() => Zevuz.Client.Framework.Session.GameData_0.userInfo.isPhoneAuthNeed;

    public string NoFriendMessage() => "아직 함께하는 친구가 없습니다.\n친구를 초대해 보세요.";

    public string ContactAuthNeedMessage() => "아직 함께하는 친구가 없네요.\n연락처에 등록된 친구를 추가하세요.";

    public IReadOnlyList<string> UseTabNameList() => s_tabs;
}
