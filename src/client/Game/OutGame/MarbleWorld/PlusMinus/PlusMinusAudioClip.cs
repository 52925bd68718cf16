/*
 * Makes the component that holds the sounds of the plus-minus game. Add creates a child object,
 * attaches the holder and fills each field by looking up a clip name in the engine's clip store,
 * so a clip renamed in the store must be renamed here too.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusAudioClip : PlusMinusAudioClip_0
{
    /// <summary>Adds the holder with the game's clips from the engine's clip store.</summary>
    public static PlusMinusAudioClip Add(EngineObject parent)
    {
        var holder = new EngineObject("PlusMinusAudioClip", parent).AddComponent<PlusMinusAudioClip>();
        // The store belongs to the current engine host, so a host must be running before Add is
        // called.
        var clips = EngineHost.Current.Audio.Clips;
        holder.buttonClick = clips.Find("minigame_button");
        holder.diaCheck = clips.Find("minigame_dia_check");
        holder.diaUncheck = clips.Find("minigame_dia_uncheck");
        holder.countdown = clips.Find("minigame_count");
        holder.bgmSoundClip = clips.Find("plusminus_bgm");
        holder.startSoundClip = clips.Find("plusminus_start");
        holder.spinSoundClip = clips.Find("plusminus_spin");
        holder.stopSoundClip = clips.Find("plusminus_stop");
        holder.resultLowSoundClip = clips.Find("plusminus_result_low");
        holder.resultHighSoundClip = clips.Find("plusminus_result_high");
        return holder;
    }
}
