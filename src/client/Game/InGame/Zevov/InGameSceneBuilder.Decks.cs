/*
 * Builds the card side of the table in one pass driven by BuildDecks: it fills the card art,
 * registers the audio clips, then hangs the main deck and one deck per seat under the dealer
 * layer. That layer must already exist, or BuildDecks throws; the other layers it looks up are
 * optional, and their steps are skipped when absent. Seat 0 gets a MyDeck and the other seats an
 * OtherDeck, added in seat order so that list index and seat agree. BuildResults later fills the
 * hidden layer, choice prompt and rank navigator that are created here.
 */
using System.Numerics;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

// The cards' part of the table: the card art, the clip tables, the main deck, the five decks with
// their seat keys, the choice prompt, the peek layer and the rank navigator.
public static partial class InGameSceneBuilder
{
    /// <summary>The card skins the table's atlas holds backs and frames of.</summary>
    public static readonly string[] CardSkins = ["card_gold", "card_rabbit", "card_flower"];

    public static string DeckName(int displaySeat) => "Deck" + displaySeat;

    private static void BuildDecks(InGameSceneParts parts)
    {
        var host = EngineHost.Current;
        if (parts.LayerRoot.FindChild(nameof(UIData))?.GetComponent<UIData>() is { } data)
            FillCardArt(data);
        BuildClips(parts, host);

        // The cards cannot be placed without the dealer layer, so its absence stops the build here
        // instead of being skipped like the optional lookups around it.
        var dealer = parts.LayerRoot.FindChild(nameof(DealerLayer))?.GetComponent<DealerLayer>()
            ?? throw new InvalidOperationException("The dealer layer is missing.");
        dealer.cardPrefab = CardTemplate.Load(host);
        dealer.mainDeck = parts.Child(nameof(MainDeck), dealer.Owner).AddComponent<MainDeck>();
        dealer.mainDeck.Owner.LocalPosition = new Vector3(0, 120, 0);
        // Decks are appended in seat order, so deckList[n] is the deck of display seat n; the
        // lookup of myDeck below relies on this.
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            var deckObj = parts.Child(DeckName(seat), dealer.Owner);
            deckObj.LocalPosition = new Vector3(CardValue.GetDeckX(seat), DeckY(seat), 0);
            Deck deck = seat == 0 ? BuildMyDeck(parts, deckObj) : deckObj.AddComponent<OtherDeck>();
            deck.seat = seat;
            dealer.deckList.Add(deck);
            // Seat 0 is left out of CardSelected; its deck is subscribed to OpenRankSelected after
            // the loop instead.
            if (seat != 0)
                parts.ObserveSeat(deckObj, seat, PlayerStateSubject.NotifyMsg.CardSelected);
        }
        // The cast succeeds because the loop put the result of BuildMyDeck at index 0. If seat 0
        // got another deck type, myDeck would be null and the next line would throw.
        dealer.myDeck = dealer.deckList[0] as MyDeck;
        parts.ObserveSeat(dealer.myDeck!.Owner, 0, PlayerStateSubject.NotifyMsg.OpenRankSelected);

        if (parts.LayerRoot.FindChild(nameof(UserInfoLayer) + "/" + nameof(UserInfoMe)) is { } myPanel)
            BuildGiveupButton(parts, myPanel);

        // Only the empty layer is made here; BuildResults finds it by name and adds the hand
        // templates.
        parts.Child(nameof(HiddenLayer)).AddComponent<HiddenLayer>();
        if (parts.LayerRoot.FindChild(nameof(EffectLayer2))?.GetComponent<EffectLayer2>() is { } effect2)
        {
            effect2.dim = parts.Child("Dim", effect2.Owner);
            effect2.dim.SetActive(false);
        }
        if (parts.LayerRoot.FindChild(nameof(UILayer))?.GetComponent<UILayer>() is { } ui)
            ui.rankNavigation = parts.Child(nameof(RankNavigation), ui.Owner).AddComponent<RankNavigation>();
    }

    /// <summary>
    /// Adds the button with four looks, on and off for mobile and for PC. They start hidden, so
    /// nothing shows until OpenGiveupCardBtn activates one, and just the two on looks get a click
    /// handler, which leaves the off looks inert.
    /// </summary>
    private static void BuildGiveupButton(InGameSceneParts parts, EngineObject panel)
    {
        var root = parts.Child(nameof(OpenGiveupCardBtn), panel);
        root.AddComponent<UiRect>();
        var button = root.AddComponent<OpenGiveupCardBtn>();
        EngineObject Look(string name)
        {
            var look = parts.Child(name, root);
            look.AddComponent<UiRect>().SizeDelta = new Vector2(160, 60);
            look.AddComponent<Image>().Sprite = UiSprite.Sized("btn_" + name, 160, 60);
            look.SetActive(false);
            return look;
        }
        button.MobOnButton = Look("MobOn");
        button.MobOffButton = Look("MobOff");
        button.PcOnButton = Look("PcOn");
        button.PcOffButton = Look("PcOff");
        button.MobOnButton.AddComponent<Button>().OnClick.AddListener(button.OnClickOpenGiveupCardBtn);
        button.PcOnButton.AddComponent<Button>().OnClick.AddListener(button.OnClickOpenGiveupCardBtn);
    }

    /// <summary>
    /// Gives the height of a deck by seat: seat 0 sits lowest at -250, seats 1 and 4 share -40, and
    /// any other seat, such as 2 or 3, goes to 160.
    /// </summary>
    private static float DeckY(int seat) => seat switch
    {
        0 => -250,
        1 or 4 => -40,
        _ => 160,
    };

    /// <summary>
    /// Builds the deck of seat 0 with its choice prompt and three card effects, all hidden at
    /// first. The prompt is kept in choiceBg, through which BuildResults later reaches it to add a
    /// count-down bar.
    /// </summary>
    private static MyDeck BuildMyDeck(InGameSceneParts parts, EngineObject deckObj)
    {
        var deck = deckObj.AddComponent<MyDeck>();
        var choice = parts.Child(nameof(ChoiceOpenCard), deckObj);
        choice.AddComponent<UiRect>();
        deck.choiceBg = choice.AddComponent<ChoiceOpenCard>();
        choice.SetActive(false);
        deck.openCardSelect = Effect(parts, deckObj, "OpenCardSelect");
        deck.openCardSelected = Effect(parts, deckObj, "OpenCardSelected");
        deck.openRankSelected = Effect(parts, deckObj, "OpenRankSelected");
        return deck;
    }

    private static EngineObject Effect(InGameSceneParts parts, EngineObject parent, string name)
    {
        var obj = parts.Child(name, parent);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Image>().Sprite = UiSprite.Sized("effect_" + name, 180, 270);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The 20 faces by card id, the backs and frames of every skin, the rank digits and colours.</summary>
    private static void FillCardArt(UIData data)
    {
        data.cardList.Clear();
        // The list index is the card id, so the order matters. The name holds the id's last digit
        // plus one and its tens plus one: id 0 gives card_01_1 and id 13 gives card_04_2.
        for (var cardId = 0; cardId < CardValue.TOTAL; cardId++)
            data.cardList.Add(UiSprite.Sized($"card_{cardId % 10 + 1:00}_{cardId / 10 + 1}", 178, 270));
        var atlas = new SpriteAtlas("InGameCard");
        atlas.Add(UiSprite.Sized("back_card", 178, 270));
        atlas.Add(UiSprite.Sized("frame_card_rabbit", 178, 270));
        foreach (var skin in CardSkins)
        {
            atlas.Add(UiSprite.Sized("back_" + skin, 178, 270));
            atlas.Add(UiSprite.Sized("frame_" + skin, 178, 270));
        }
        data.cardAtlas = atlas;
        data.rankNumList.Clear();
        // Digits run from 1 to 10 but the list starts at 0, so the sprite for digit 7 is at index
        // 6.
        for (var digit = 1; digit <= 10; digit++)
            data.rankNumList.Add(UiSprite.Sized("rank_num_" + digit, 40, 48));
        data.rankColorList.Clear();
        data.rankColorList.AddRange([Rgba.White, new Rgba(1, 0.85f, 0.3f), new Rgba(1, 0.4f, 0.3f)]);
    }

    /// <summary>The clip tables: every effect, the dealer's pools and five voice sets, with real lengths.</summary>
    private static void BuildClips(InGameSceneParts parts, EngineHost host)
    {
        var clips = parts.Child(nameof(ZevovAudioClips)).AddComponent<ZevovAudioClips>();
        // Looks the name up before registering it, so building the scene again reuses the clips
        // already held by the host's audio.
        AudioClip Clip(string name, double seconds) => host.Audio.Clips.Find(name) ?? host.Audio.Clips.Register(name, seconds);

        var sfx = new InGameSfxAudioClips();
        // Reflection fills the public fields, and each field's name doubles as its clip name, so
        // renaming a field renames its clip. A new public field must be able to hold an AudioClip,
        // or SetValue throws.
        foreach (var field in typeof(InGameSfxAudioClips).GetFields())
            field.SetValue(sfx, Clip(field.Name, field.Name == nameof(InGameSfxAudioClips.sfxTimer) ? 1.0 : 0.4));
        clips.inGameSfxAudioClips = sfx;

        clips.voiceDealer = new InGameVoiceDealerAudioClips
        {
            voiceDealerJoinEntry = [Clip("voiceDealerJoinEntry_1", 1.2), Clip("voiceDealerJoinEntry_2", 1.2)],
            voiceDealerRematch94 = [Clip("voiceDealerRematch94", 1.5)],
            voiceDealerRematchDraw = [Clip("voiceDealerRematchDraw", 1.5)],
        };

        string[] voices = ["male", "male2", "male3", "female", "female2"];
        // The position in voices is also the index in voicePlayers, so reordering the names
        // changes which voice an index plays.
        for (var i = 0; i < voices.Length; i++)
        {
            var set = new InGameVoicePlayerAudioClips();
            foreach (var field in typeof(InGameVoicePlayerAudioClips).GetFields())
            {
                // A single-clip field gets one clip named voice_field, while an array field gets
                // two, ending in _1 and _2. Fields of other types are left as they are.
                if (field.FieldType == typeof(AudioClip))
                    field.SetValue(set, Clip($"{voices[i]}_{field.Name}", 1.0));
                else if (field.FieldType == typeof(AudioClip[]))
                    field.SetValue(set, new[] { Clip($"{voices[i]}_{field.Name}_1", 1.0), Clip($"{voices[i]}_{field.Name}_2", 1.0) });
            }
            clips.voicePlayers[i] = set;
        }
    }
}
