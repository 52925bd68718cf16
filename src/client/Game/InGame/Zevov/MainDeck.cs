using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's cards not in any deck: face down, tilted, invisible, last in first out.</summary>
public class MainDeck : Behavior
{
    public Stack<Card> cardStack = new();
    protected EngineObject? mTransform;

    protected override void Awake() => mTransform = Owner;

    public int Count => cardStack.Count;

    public void Push(Card pCard)
    {
        pCard.SetParent(Owner);
        pCard.InitCard();
        pCard.Owner.SetActive(false);
        cardStack.Push(pCard);
    }

    public Card? Pop()
    {
        if (cardStack.Count == 0)
            return null;
        var card = cardStack.Pop();
        card.Owner.SetActive(true);
        return card;
    }
}
