/*
 * Shows the banner with at most one of its three variants lit, chosen by rank.
 */
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The big-chance banner, in the variant of the own top hand.</summary>
public class DaebakChance : Behavior
{
    public EngineObject? kwangDDang38;
    public EngineObject? kwangDDang;
    public EngineObject? jangDDang;

    public void Show(eSD_RANK rank)
    {
        // Must come first: it clears a variant left from an earlier call, but also switches Owner
        // off.
        Hide();
        Owner.SetActive(true);
        // Ranks 13 and 18 share a variant; an unlisted rank lights none, though Owner stays on.
        var variant = rank switch
        {
            eSD_RANK.RANK_13 or eSD_RANK.RANK_18 => kwangDDang,
            eSD_RANK.RANK_1010 => jangDDang,
            eSD_RANK.RANK_38 => kwangDDang38,
            _ => null,
        };
        variant?.SetActive(true);
    }

    public void Hide()
    {
        kwangDDang38?.SetActive(false);
        kwangDDang?.SetActive(false);
        jangDDang?.SetActive(false);
        Owner.SetActive(false);
    }
}
