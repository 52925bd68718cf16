/*
 * Sets the friend toast's delay constant to 30; its behaviour comes from SmallToastItemFriend_0.
 */
using Zevuz.Client.Framework.Toast;

namespace Zevuz.Client.Game.Toast;

/// <summary>The game's friend-invitation toast.</summary>
public class SmallToastItemFriend : SmallToastItemFriend_0
{
    public static class Const
    {
        public const float FRIENDTOAST_DELAY = 30.0f;
    }
}
