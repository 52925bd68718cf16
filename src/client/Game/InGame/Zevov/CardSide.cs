using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Calls from the seats into the card side (decks, the hidden card), delivered by method name to
/// the card layers' objects: a layer that is not in the scene, or lacks the method, ignores them.
/// </summary>
public static class CardSide
{
    public static void ClearDeck(int seat) => DealerLayer.Instance?.Owner.SendMessage("Clear", seat);

    public static void ClearAllDecks() => DealerLayer.Instance?.Owner.SendMessage("Clear");

    public static void Die(int seat) => DealerLayer.Instance?.Owner.SendMessage("Die", seat);

    public static void HiddenForceOpen() => EngineObject.Find("HiddenLayer")?.SendMessage("HiddenForceOpen");

    public static void InitHiddenHand() => EngineObject.Find("HiddenLayer")?.SendMessage("InitHiddenHand");

    public static void HideResultTable(bool hasAnim) => ResultTable?.Hide(hasAnim);

    public static void ShowResultTable() => ResultTable?.Show();

    // The result table switches itself off between rounds, so it is reached by name, inactive or not.
    private static ResultTable? ResultTable => EngineObject.FindNamed("ResultTable", includeInactive: true)?.GetComponent<ResultTable>();
}
