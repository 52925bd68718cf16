/*
 * Gives this edition's texts and two tabs; without the invitation tab, the recommendations name
 * stands at index 1 instead of 2.
 */
namespace Zevuz.Client.Framework.Friend;

/// <summary>The iOS edition: no contacts.</summary>
public class IOSFriendSceneContext : IFriendSceneContext
{
    private static readonly string[] s_tabs = ["내친구", "추천친구"];

    public bool isContactAuthNeed() => false;

    public string NoFriendMessage() => "아직 함께하는 친구가 없습니다.";

    public string ContactAuthNeedMessage() => "아직 함께하는 친구가 없네요.\n연락처에 등록된 친구를 추가하세요.";

    public IReadOnlyList<string> UseTabNameList() => s_tabs;
}
