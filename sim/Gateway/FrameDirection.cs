/*
 * Tells received from sent frames, as the gateway sees them.
 */
namespace Zevuz.Sim.Gateway;

public enum FrameDirection
{
    FromClient,
    ToClient,
}
