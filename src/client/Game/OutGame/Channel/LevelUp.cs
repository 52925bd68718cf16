using Zevuz.Client.Framework.Channel;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's level-up notice with its two reward colours.</summary>
public class LevelUp : LevelUp_0
{
    protected override void Awake()
    {
        colors = ["<color=#E74201>", "<color=#803112>"];
        base.Awake();
    }
}
