/*
 * Selects the light animation that a wheel face's TriggerAnimation starts.
 */
namespace Zevuz.Client.Framework.PlusMinus;

public enum PlusMinusLightAniTrigger
{
    Stop = 0,
    Intro = 1,
    Rotate = 2,
    Twinkle = 3,
}
