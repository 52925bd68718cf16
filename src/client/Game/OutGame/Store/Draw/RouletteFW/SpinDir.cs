/*
 * Gives the two rotation directions of a wheel as 0 and 1.
 */
namespace RouletteFW;

public enum SpinDir
{
    Counter = 0,
    ClockWise = 1,
}
