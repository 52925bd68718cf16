namespace Zevuz.Client.Game.InGame.Zevov;

// What the pot board and the seats read and set on the UI root.
public partial class UILayer
{
    /// <summary>The start button is shown (the pot board then shows neither board nor message).</summary>
    public bool startButtonShown;

    /// <summary>Info button state as the option popup sets it.</summary>
    public bool infoButtonOpen;
}
