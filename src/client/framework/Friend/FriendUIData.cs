/*
 * Holds the sprites of the friend screens and publishes the holder through a static Instance, set
 * in Awake and emptied on destruction or engine reset.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The friend screens' sprites, reachable while the holder object lives.</summary>
public class FriendUIData : Behavior
{
    static FriendUIData()
    {
        Zevuz.Engine.EngineHost.RegisterReset(() => Instance = null);
    }

    public static FriendUIData? Instance { get; private set; }

    public UiSprite? Ranking1, Ranking2, Ranking3;
    public UiSprite? lottery_present_off, lottery_present_on, present_me, present_off, present_on;
    public UiSprite? sync_bg, sync_bg_off, sync_icon, Sync_icon_off;
    public UiSprite? title_image_gold, title_image_lottery, title_image_marble;
    public UiSprite? invite_button, invite_button_off, button_a_9, button_a_off_9;
    public UiSprite? friend_block_bg, friend_block_box;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears Instance: if B woke after A, destroying A leaves B in
        // place.
        if (Instance == this)
            Instance = null;
    }
}
