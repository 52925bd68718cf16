/*
 * Makes the out-game sound player available to the engine as a template. Register first puts the
 * names and lengths of Clips into the host's audio table, then registers a factory under
 * SFXPlayer_0.PREFAB_PATH. The factory calls Build, which creates the object and fills its clip
 * fields by looking the same names up in that table, so the clips have to be registered before a
 * player is built. SFXPlayer.ClipOf later picks among these fields by effect id.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.Sound;

/// <summary>The template "SFXPlayer": the player object with its clips (names and lengths of the sound files).</summary>
public static class SFXPlayerTemplate
{
    /// <summary>Clip names and lengths in seconds, one per clip field.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, double>> Clips =
    [
        new("sfx_button_click", 0.25),
        new("sfx_tab_click", 0.2),
        new("sfx_option_click", 0.2),
        new("sfx_lottery_drag", 1.0),
        new("sfx_lottery_result", 1.5),
        new("sfx_open_popup", 0.35),
        new("sfx_open_safebox", 0.8),
        new("sfx_button_safebox", 0.3),
        new("sfx_deposit_safebox", 0.9),
        new("sfx_withdraw_safebox", 0.9),
        new("sfx_adballoon_click", 0.4),
        new("sfx_piggybank_loop", 1.2),
        new("sfx_piggybank_enter", 0.7),
        new("sfx_piggybank_light", 0.6),
        new("sfx_piggybank_break", 1.1),
    ];

    public static void Register(EngineHost host)
    {
        foreach (var (name, length) in Clips)
        {
            // A name already in the table is skipped, so a second Register keeps the existing
            // entry and its length.
            if (!host.Audio.Clips.Contains(name))
                host.Audio.Clips.Register(name, length);
        }
        // Build runs when the factory is called, not here, and reads the table as it stands then.
        host.Assets.RegisterTemplate(SFXPlayer_0.PREFAB_PATH, () => Build(host.Audio.Clips));
    }

    private static EngineObject Build(AudioClipTable clips)
    {
        var root = new EngineObject("SFXPlayer");
        var player = root.AddComponent<SFXPlayer>();
        // Each name looked up here must match an entry of Clips; a renamed or added clip needs
        // changing in both places.
        player.buttonClick = clips.Find("sfx_button_click");
        player.tabClick = clips.Find("sfx_tab_click");
        player.optionClick = clips.Find("sfx_option_click");
        player.lotteryDrag = clips.Find("sfx_lottery_drag");
        player.lotteryResult = clips.Find("sfx_lottery_result");
        player.openPopup = clips.Find("sfx_open_popup");
        player.openSafebox = clips.Find("sfx_open_safebox");
        player.buttonSafebox = clips.Find("sfx_button_safebox");
        player.depositSafebox = clips.Find("sfx_deposit_safebox");
        player.withdrawSafebox = clips.Find("sfx_withdraw_safebox");
        player.adBalloonClick = clips.Find("sfx_adballoon_click");
        player.piggyBankLoop = clips.Find("sfx_piggybank_loop");
        player.piggyBankEnter = clips.Find("sfx_piggybank_enter");
        player.piggyBankLight = clips.Find("sfx_piggybank_light");
        player.piggyBankBreak = clips.Find("sfx_piggybank_break");
        return root;
    }
}
