/*
 * Shows the piggy-bank notice by firing an animator trigger and starting a routine that plays the
 * matching sound a little later. OpenPiggyBankNoti resets everything first, then fires for a save
 * or for the first completion.
 */
using System.Collections;
using GLK;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The result table's piggy-bank notice: saving, or the completion once per table scene.</summary>
public class IngamePiggyBankNoti : Behavior
{
    public const float SAVE_DELAY_PLAY_TIME = 0.22f;
    public const float COMPLETE_DELAY_PLAY_TIME = 0.55f;

    public StateAnimator? piggyBankAnimator;
    public EngineObject? piggyBankSavingObj;
    public EngineObject? piggyBankCompleteObj;
    /// <summary>
    /// Set by the first completion and not cleared by Reset. A later COMPLETE thus only resets the
    /// notice and leaves lastTrigger empty.
    /// </summary>
    public bool showCompleteObj;

    /// <summary>The trigger fired by the last open, or empty when it stayed reset.</summary>
    public string lastTrigger { get; private set; } = "";

    public void OpenPiggyBankNoti(ePIGGY_BANK_NOTI_TYPE type)
    {
        Reset();
        if (type == ePIGGY_BANK_NOTI_TYPE.SAVE)
        {
            Fire("Saving");
            StartRoutine(PlaySound(ZevovAudioClips.SfxIngamePiggyBankSave, SAVE_DELAY_PLAY_TIME));
        }
        else if (type == ePIGGY_BANK_NOTI_TYPE.COMPLETE && !showCompleteObj)
        {
            Fire("Complete");
            StartRoutine(PlaySound(ZevovAudioClips.SfxIngamePiggyBankComplete, COMPLETE_DELAY_PLAY_TIME));
            showCompleteObj = true;
        }
    }

    private void Fire(string trigger)
    {
        // Recorded before the animator check, so lastTrigger is set even without an animator.
        lastTrigger = trigger;
        if (piggyBankAnimator == null)
            return;
        // Reset leaves the animator disabled, so it is switched on before the trigger is set.
        piggyBankAnimator.Enabled = true;
        piggyBankAnimator.SetTrigger(trigger);
    }

    public void Reset()
    {
        lastTrigger = "";
        if (piggyBankAnimator != null)
        {
            // Both triggers are cleared so that one still pending cannot play when Fire enables
            // the animator again.
            piggyBankAnimator.ResetTrigger("Saving");
            piggyBankAnimator.ResetTrigger("Complete");
            piggyBankAnimator.Enabled = false;
        }
        piggyBankSavingObj?.SetActive(false);
        piggyBankCompleteObj?.SetActive(false);
    }

    public IEnumerator PlaySound(AudioClip? clip, float delay)
    {
        // A delay of zero or less skips the wait and plays at once.
        if (delay > 0)
            yield return new WaitSeconds(delay);
        SoundManager.Instance?.PlaySfx(clip);
        yield return null;
    }
}
