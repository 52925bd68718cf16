using GLK;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The edition context of a friend host; editions without one of their own take the generic one.</summary>
public static class FriendSceneContexts
{
    public static IFriendSceneContext Create(eSTORE_TYPE store) => store switch
    {
        eSTORE_TYPE.APPLE_STORE => new IOSFriendSceneContext(),
        eSTORE_TYPE.GOOGLE_VINTO => new VintoFriendSceneContext(),
        eSTORE_TYPE.LUMORA_STORE => new LumoraFriendSceneContext(),
        eSTORE_TYPE.GOOGLE_SORIMO => new SorimoFriendSceneContext(),
        _ => new GenericFriendSceneContext(),
    };

    public static IFriendSceneContext Current() => Create(GLK_Environment_0.Instance.GetStoreType());
}
