/*
 * Switches the spot lights of a rematch on and off, for the pot as a pair and for one seat at a
 * time; OffLightAll darkens both kinds.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The rematch spot lights: two on the pot, one a seat.</summary>
public class RematchLightLayer : InGameLayer<RematchLightLayer>
{
    public SpotLight? potLight1;
    public SpotLight? potLight2;
    public List<SpotLight> userLight = new();

    /// <summary>
    /// A seat must lie below both the list's length and MAX_PLAYER_COUNT; otherwise the result is
    /// null and the callers do nothing.
    /// </summary>
    private SpotLight? Seat(int seat) => seat >= 0 && seat < userLight.Count && seat < GLK.Definition.MAX_PLAYER_COUNT ? userLight[seat] : null;

    public void OnPotLight()
    {
        potLight1?.SetLight(true);
        potLight2?.SetLight(true);
    }

    public void OffPotLight()
    {
        potLight1?.SetLight(false);
        potLight2?.SetLight(false);
    }

    public void OnUserLight(int seat) => Seat(seat)?.SetLight(true);

    public void OffUserLight(int seat) => Seat(seat)?.SetLight(false);

    public void OffLightAll()
    {
        OffPotLight();
        foreach (var light in userLight)
            light?.SetLight(false);
    }
}
