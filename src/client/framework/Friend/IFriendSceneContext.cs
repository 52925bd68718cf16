namespace Zevuz.Client.Framework.Friend;

/// <summary>What the friend screens differ in by edition.</summary>
public interface IFriendSceneContext
{
    bool isContactAuthNeed();

    string NoFriendMessage();

    string ContactAuthNeedMessage();

    IReadOnlyList<string> UseTabNameList();
}
