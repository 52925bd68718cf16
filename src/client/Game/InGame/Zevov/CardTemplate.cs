/*
 * Builds the card's object tree in code and hands it out through the asset registry. Load
 * registers Build under PATH when nothing is held there yet, loads the tree and returns the Card
 * on its root. A missing template or one without a Card throws, so callers never get null.
 */
using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table card's template: a container holding the shadow, the face, its frame and the month label.</summary>
public static class CardTemplate
{
    public const string PATH = "InGame/Zevov/Card";

    public static void Register(EngineHost host) => host.Assets.RegisterTemplate(PATH, Build);

    /// <summary>The template's card, built on first use.</summary>
    public static Card Load(EngineHost host)
    {
        if (!host.Assets.Contains(PATH))
            Register(host);
        var template = host.Assets.Load<EngineObject>(PATH) ?? throw new InvalidOperationException("The card template is missing.");
        return template.GetComponent<Card>() ?? throw new InvalidOperationException("The card template has no card.");
    }

    private static EngineObject Build()
    {
        var root = new EngineObject("Card");
        root.AddComponent<UiRect>().SizeDelta = new Vector2(CardValue.CARD_SIZE_X, 270);
        var container = new EngineObject("Container", root);
        container.AddComponent<UiRect>();
        var shadow = new EngineObject("Shadow", container);
        shadow.AddComponent<UiRect>().SizeDelta = new Vector2(CardValue.CARD_SIZE_X, 270);
        shadow.AddComponent<Image>().Color = new Rgba(0, 0, 0, 0.35f);
        var face = new EngineObject("Image", container);
        face.AddComponent<UiRect>().SizeDelta = new Vector2(CardValue.CARD_SIZE_X, 270);
        face.AddComponent<Image>();
        var frame = new EngineObject("Frame", container);
        frame.AddComponent<UiRect>().SizeDelta = new Vector2(CardValue.CARD_SIZE_X, 270);
        var frameImage = frame.AddComponent<Image>();
        // The frame starts switched off, yet the card still gets its Image below, so code holding
        // the card can reach the hidden frame without searching the tree.
        frame.SetActive(false);
        var month = new EngineObject("Month", container);
        month.AddComponent<UiRect>().AnchoredPosition = new Vector2(-60, 100);
        var monthText = month.AddComponent<TextLabel>();
        monthText.FontSize = 28;

        // The Card must sit on the root, where Load looks for it with GetComponent. Its fields are
        // wired here by hand, so a part added to the tree above stays unknown to the Card until it
        // is assigned here too.
        var card = root.AddComponent<Card>();
        card.container = container;
        card.imageObj = face;
        card.frame = frameImage;
        card.month = month;
        card.monthText = monthText;
        card.shadow = shadow;
        return root;
    }
}
