/*
 * Answers the friend screen's questions with fixed values: contact permission is never asked for,
 * and the empty-list text points to the mobile version for invitations.
 */
namespace Zevuz.Client.Framework.Friend;

/// <summary>The portal store edition: invitations only on phones.</summary>
public class LumoraFriendSceneContext : IFriendSceneContext
{
    private static readonly string[] s_tabs = ["내친구", "추천친구"];

    public bool isContactAuthNeed() => false;

    public string NoFriendMessage() => "아직 함께하는 친구가 없습니다.\n(친구초대는 모바일 버전에서 할 수 있습니다.)";

    public string ContactAuthNeedMessage() => "아직 함께하는 친구가 없네요.\n연락처에 등록된 친구를 추가하세요.";

    public IReadOnlyList<string> UseTabNameList() => s_tabs;
}
