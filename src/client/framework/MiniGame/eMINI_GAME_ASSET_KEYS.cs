namespace Zevuz.Client.Framework.MiniGame;

/// <summary>The optional keys a mini-game answer's asset block is read with.</summary>
[Flags]
public enum eMINI_GAME_ASSET_KEYS
{
    NONE = 0,
    /// <summary>"pokerchip_cnt" and "own_marble_limit".</summary>
    CHIP_MARBLE = 1,
    /// <summary>"max_safe_box_limit" of the game record.</summary>
    MAX_SAFE_BOX = 2,
}
