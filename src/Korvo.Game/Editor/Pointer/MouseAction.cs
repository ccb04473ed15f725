/*
 * Turns mouse buttons and keys into edits of the board. Each tick tries the keyboard commands,
 * then a drag with the middle button, and only when neither claims the frame does it put or delete
 * a card or an addon, depending on whether a template is set. The card under the pointer is looked
 * up in LateTick, so a tick acts on the card stored by the last lookup. Places and angles come
 * from the positioner, and new cards from the deck.
 */
using KorvoSolitaire.Cards;

namespace KorvoSolitaire.LevelEditor;

/// <summary>What the mouse buttons and the keys do on the board.</summary>
public sealed class MouseAction(LevelEditor editor) : Component
{
    /// <summary>The template of the addon being put; none while cards are put.</summary>
    public Addon? currPutting;

    public Card? hoverCard;
    CardSeq currSeq;
    CardSuit currSuit;
    readonly Chord chordA = new(Key.A), chordD = new(Key.D);

    public bool isPuttingCards => currPutting == null && !isSelecting;

    static bool isSelecting => Keys.IsDown(Key.LeftControl);

    EditorBoard board => editor.board;

    EditorPickedCards picked => editor.picked;

    MousePositioner positioner => editor.mouse.positioner;

    public void SetCurrSeq(CardSeq seq)
    {
        currSeq = seq;
        GetImage();
    }

    public void SetCurrSuit(CardSuit suit)
    {
        currSuit = suit;
        GetImage();
    }

    protected override void Tick()
    {
        chordA.Watch();
        chordD.Watch();
        if (!EditorMouse.isOn || UpdateKeyboardActions() || UpdateMovingCards())
            return;

        if (currPutting is { } template)
            Putting_Addon(template);
        else
            Putting_StandardCard();
    }

    protected override void LateTick() => hoverCard = board.CardAt(Pointer.Position);

    void GetImage() => editor.mouse.image.Picture = editor.assets.GetCardImage(currSuit, currSeq);

    bool UpdateKeyboardActions()
    {
        if (Keys.WentUp(Key.Delete))
            picked.DeletePickedCards();
        else if (Keys.WentUp(Key.Escape))
            picked.ClearPickedCards();
        else if (chordA.WentUp)
            MarkAll();
        else if (chordD.WentUp)
            picked.DuplicatePickedCards();
        else
            return false;
        return true;
    }

    void MarkAll()
    {
        // With 5 cards on the board and 3 picked the counts differ, so all 5 get picked; the same
        // chord again finds 5 and 5 and clears them.
        if (picked.pickedCards.Count == board.cards.Count)
            picked.ClearPickedCards();
        else
            picked.PickAllCards();
    }

    bool UpdateMovingCards()
    {
        // With the grid on, both positions are snapped, so the difference stays zero until the
        // pointer enters another cell: at a step of 0.1, going from 0.21 to 0.28 moves nothing.
        var delta = positioner.currMousePosition - positioner.lastMousePosition;
        if (!Pointer.Middle.IsDown || delta == Vector2.Zero)
            return false;

        // A selection moves as a whole, wherever the pointer is; the hovered card moves only when
        // nothing is picked. With neither, the list is empty and the result is false, which leaves
        // the frame to the other buttons.
        var moved = picked.pickedCards.Count == 0 && hoverCard != null ? [hoverCard] : picked.pickedCards;
        foreach (var card in moved)
            card.Node.XY += delta;

        board.CheckCover();
        return moved.Count > 0;
    }

    void Putting_StandardCard()
    {
        if (hoverCard != null && Pointer.Secondary.WentUp)
        {
            picked.DeleteCard(hoverCard, checkCover: true);
            // The card now lies in the deck or is destroyed, so it is dropped here instead of
            // staying hovered until the next LateTick.
            hoverCard = null;
        }
        else if (Pointer.WentUp && !isSelecting)
            PutCard();
        else if (Pointer.WentUp && hoverCard != null)
            picked.AddPickedCard(hoverCard);
    }

    void PutCard()
    {
        var card = editor.deck.GetLastCard();
        board.AddCard(card);
        // Must follow AddCard, which hangs the card under the board's handle without keeping its
        // world place.
        card.Node.WorldXY = positioner.currMousePosition;
        card.cardType?.SetSeqAndSuit(currSeq, currSuit);
        card.rotator.SetRotation(positioner.currRotation);
        // Comes last because the overlaps depend on the card's final place and angle.
        board.CheckCover();
    }

    void Putting_Addon(Addon template)
    {
        // The records of gold and emeralds have no room for addons.
        if (hoverCard is null or Resource)
            return;

        if (Pointer.Secondary.WentUp)
            DeleteHover_Addon(hoverCard);
        else if (Pointer.WentUp)
            AddHover_Addon(hoverCard, template);
    }

    static void DeleteHover_Addon(Card card)
    {
        if (card.addons is not [.., var last])
            return;

        card.RemoveAddon(last);
        last.Node.Destroy();
    }

    static void AddHover_Addon(Card card, Addon template)
    {
        if (card.GetAddonOfTheSameType(template.GetType()) is { } present)
            present.Editing_Incrise();
        else
        {
            // The card gets a new addon built from the template's stored form, so the template
            // stays with the cursor for the next click.
            card.AddAddon(AddonsCreator.AddonFromSerialAddon(template.ToSerialAddon(), init: false));
            card.SetAlpha(1);
        }
    }
}

/// <summary>
/// Left Ctrl with a letter. It counts on the letter's release when Ctrl was down at the letter's press, since a quick chord may
/// let Ctrl go in the same frame as the letter.
/// </summary>
sealed class Chord(Key letter)
{
    /// <summary>
    /// Keeps its value until the letter's next press: Ctrl down, A down, Ctrl up, A up still
    /// counts, but A down before Ctrl does not.
    /// </summary>
    bool isHeld;

    public bool WentUp => isHeld && Keys.WentUp(letter);

    /// <summary>Called every frame, so that no press goes unseen.</summary>
    public void Watch()
    {
        if (Keys.WentDown(letter))
            isHeld = Keys.IsDown(Key.LeftControl);
    }
}
