using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The card game's out-game state that several screens share.</summary>
public sealed class RivedOzaVadoZuzuru : Singleton<RivedOzaVadoZuzuru>
{
    private RivedOzaVadoZuzuru()
    {
    }

    /// <summary>Tracking code of the event the player looks at; emptied once reported.</summary>
    public string eventTrackingCode = "";

    /// <summary>True while the event list popup is shown.</summary>
    public bool eventPopup;

    public string storeCategoryId = "";

    /// <summary>Id of the chance offer on show; emptied once reported.</summary>
    public string chanceId = "";

    /// <summary>Server-pushed game messages forwarded to the player; the lobby's handling comes with the lobby.</summary>
    public void RecvForwardFromDIY(byte[] message) => ForwardedFromDiy++;

    /// <summary>How many such messages arrived.</summary>
    public int ForwardedFromDiy { get; private set; }
}
