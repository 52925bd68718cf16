/*
 * Gives the friend scene fixed answers: no contact authorization is needed, two tabs are offered,
 * and one message covers an empty friend list.
 */
namespace Zevuz.Client.Framework.Friend;

/// <summary>The messenger edition.</summary>
public class SorimoFriendSceneContext : IFriendSceneContext
{
    private static readonly string[] s_tabs = ["내친구", "친구 초대"];

    public bool isContactAuthNeed() => false;

    public string NoFriendMessage() => "아직 함께하는 친구가 없습니다.\n친구를 초대해 보세요.";

    public string ContactAuthNeedMessage() => "";

    public IReadOnlyList<string> UseTabNameList() => s_tabs;
}
