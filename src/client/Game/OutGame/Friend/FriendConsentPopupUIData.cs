/*
 * Publishes the reward sprites through a static Instance, set in Awake and cleared on destroy or
 * engine reset; readers must accept null outside that span.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The consent offer's reward icons, reachable while the holder object lives.</summary>
public class FriendConsentPopupUIData : Behavior
{
    static FriendConsentPopupUIData()
    {
        Zevuz.Engine.EngineHost.RegisterReset(() => Instance = null);
    }

    public static FriendConsentPopupUIData? Instance { get; private set; }

    public UiSprite? find_friend_icon_dia3, find_friend_icon_dia5, find_friend_icon_lottery, find_friend_icon_marble;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // If a newer holder has already taken Instance, destroying the older one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }
}
