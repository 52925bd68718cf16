using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A game entry of the care popup's game tab, drawn with its rule's picture.</summary>
public sealed class NRCareGameItem : Behavior
{
    public sealed class GameTypeSprite
    {
        public eSD_GAME_RULE type;
        public UiSprite? sprite;
    }

    public List<GameTypeSprite> gameIconList = new();
    public Image? gameImage;
    public eSD_GAME_RULE currentType = eSD_GAME_RULE.SD_GAME_RULE_2CARD;

    protected override void Awake()
    {
        if (gameImage != null && gameIconList.FirstOrDefault(e => e.type == currentType)?.sprite is { } sprite)
            gameImage.Sprite = sprite;
    }
}
