/*
 * Maps the scene's state to named animations on up to three animators, each of which may be
 * missing. Awake switches their objects on, and from then on assigning State is what drives the
 * scene: the setter stores the value and plays the matching clips at once. The intro animator
 * serves only the opening phases and is destroyed on entering IDLE.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>Plays the pot's, the background's and the curtain's animations for the scene's state.</summary>
public class PiggyBankStateController_0 : Behavior
{
    public StateAnimator? beforeAnimator;
    public StateAnimator? bgAnimator;
    public StateAnimator? piggyBankAnimator;

    /// <summary>
    /// Set directly, not through the property, so nothing plays until State is first assigned.
    /// </summary>
    private PiggyBankState state = PiggyBankState.BEFORE_IDLE;

    protected override void Awake()
    {
        beforeAnimator?.Owner.SetActive(true);
        bgAnimator?.Owner.SetActive(true);
        piggyBankAnimator?.Owner.SetActive(true);
    }

    public PiggyBankState State
    {
        get => state;
        set
        {
            // There is no check for an unchanged value, so assigning the same state again issues
            // its Play calls again.
            state = value;
            switch (value)
            {
                case PiggyBankState.BEFORE_IDLE:
                    beforeAnimator?.Play("Before_showup_loop");
                    break;
                case PiggyBankState.SHOWUP:
                    beforeAnimator?.Play("Before_showup");
                    bgAnimator?.Play("Background_showup");
                    piggyBankAnimator?.Play("piggybank_showup");
                    break;
                case PiggyBankState.IDLE:
                    if (beforeAnimator != null)
                    {
                        // The intro is over, so its object is destroyed and the reference dropped;
                        // a later BEFORE_IDLE or SHOWUP then skips it through the null check.
                        beforeAnimator.Owner.Destroy();
                        beforeAnimator = null;
                    }
                    Idle("piggybank_idle");
                    break;
                case PiggyBankState.IDLE_MID:
                    Idle("piggybank_idle_2000");
                    break;
                case PiggyBankState.IDLE_MAX:
                    Idle("piggybank_idle_3000");
                    break;
                case PiggyBankState.BREAK_MID:
                    // The break states leave the background as it is and animate only the pot.
                    piggyBankAnimator?.Play("piggybank_break_2000");
                    break;
                case PiggyBankState.BREAK_MAX:
                    piggyBankAnimator?.Play("piggybank_break_3000");
                    break;
                case PiggyBankState.REPLACE:
                    Idle("piggybank_replace");
                    break;
            }
        }
    }

    private void Idle(string pot)
    {
        bgAnimator?.Play("Background_idle");
        piggyBankAnimator?.Play(pot);
    }
}
