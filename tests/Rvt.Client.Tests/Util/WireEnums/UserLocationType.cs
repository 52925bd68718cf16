/*
 * Numbers the two places a user can be, starting at 1, so a zero default matches neither member.
 */
namespace hlm.testing.wire;

public enum UserLocationType
{
    kLobby = 1,
    kRoom = 2,
}
