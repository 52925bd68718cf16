/*
 * Arrow motion states; Stop is 0, so an unset field reads Stop.
 */
namespace Zevuz.Client.Framework.PlusMinus;

public enum ePlusMinusArrowState
{
    Stop = 0,
    Rotating = 1,
    RotatingBeforeStop = 2,
}
