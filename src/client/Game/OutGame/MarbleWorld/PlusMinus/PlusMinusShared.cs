/*
 * Gives the PlusMinus code one shared state object through Instance, and works out the prize
 * multiplier from the loaded game info or, without it, from a fixed table.
 */
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's shared state, found in the scene or made there on first use.</summary>
public class PlusMinusShared : PlusMinusShared_0
{
    private static PlusMinusShared? s_instance;

    public static PlusMinusShared Instance
    {
        get
        {
            // The IsAlive test drops a cached component that is no longer alive, so the search
            // below runs again.
            if (s_instance != null && s_instance.IsAlive)
                return s_instance;
            s_instance = EngineObject.FindOfType<PlusMinusShared>() ?? new EngineObject("PlusMinusShared").AddComponent<PlusMinusShared>();
            return s_instance;
        }
    }

    public override long Multiplier
    {
        get
        {
            if (HasValidGameInfo())
                return gameInfoList[bRubyDiaChance ? 1 : 0].rewardInfos[0].money;
            // Fallback by srl: 9 gives 500,000, or 5,000,000 with bRubyDiaChance; an unlisted srl
            // gives 100,000 either way.
            return srl switch
            {
                8 or 13 => bRubyDiaChance ? 1_300_000 : 100_000,
                9 or 14 => bRubyDiaChance ? 5_000_000 : 500_000,
                _ => 100_000,
            };
        }
    }
}
