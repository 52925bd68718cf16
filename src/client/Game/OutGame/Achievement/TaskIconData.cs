/*
 * Carries the icon and ribbon sprites that the mission and achievement data classes inherit.
 * FillIcons loads them by field name, and the pages then read the fields directly; until it runs
 * they are null.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The kind icons and completion ribbons the mission and achievement pages' layouts both carry.</summary>
public abstract class TaskIconData : Behavior
{
    public UiSprite? icon_common;
    public UiSprite? icon_event;
    public UiSprite? icon_pansoo;
    public UiSprite? icon_win;
    public UiSprite? icon_win_big;
    public UiSprite? icon_jokbo;
    public UiSprite? icon_94rematch;
    public UiSprite? icon_service;
    public UiSprite? complete_tag;
    public UiSprite? complete_tag_1;

    /// <summary>Gives every icon and ribbon the sprite of its own name.</summary>
    public void FillIcons()
    {
        // The field name is also the sprite name, so renaming a field changes which sprite is
        // requested. A new icon needs its own line here, or it stays null.
        icon_common = AchievementLayout.Sprite(nameof(icon_common));
        icon_event = AchievementLayout.Sprite(nameof(icon_event));
        icon_pansoo = AchievementLayout.Sprite(nameof(icon_pansoo));
        icon_win = AchievementLayout.Sprite(nameof(icon_win));
        icon_win_big = AchievementLayout.Sprite(nameof(icon_win_big));
        icon_jokbo = AchievementLayout.Sprite(nameof(icon_jokbo));
        icon_94rematch = AchievementLayout.Sprite(nameof(icon_94rematch));
        icon_service = AchievementLayout.Sprite(nameof(icon_service));
        complete_tag = AchievementLayout.Sprite(nameof(complete_tag));
        complete_tag_1 = AchievementLayout.Sprite(nameof(complete_tag_1));
    }
}
