/*
 * Plays the opening of a lock card and then takes the lock and its key off the board. Open lays
 * this component over the lock, StartEffect stacks the drawn parts and hangs the key where the
 * pointer left it, and Play runs the flight, the turn, Execute and the fade in that order. Execute
 * ends the UnlockingLock state, which none of these methods enters.
 */
using KorvoSolitaire.Cards;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>The key flies into the lock and turns; only then do both cards leave the board.</summary>
public sealed class LockOpening : Component
{
    const float keyTargetRotation = 53;

    /// <summary>How far the key leans on its card, in degrees.</summary>
    const float KeyLean = 38;

    /// <summary>
    /// Where the picture ends up relative to keyHandle; it slides there during the flight.
    /// </summary>
    static readonly Vector3 localTargetKeyPosition = new(-0.328f, 0.425f, 0);
    /// <summary>
    /// Its depth of -0.4 lies between lockBottom at -0.3 and lockCover at -0.45, so the key ends up
    /// behind the cover.
    /// </summary>
    static readonly Vector3 keyEntryPoint = new(0, -0.15f, -0.4f);
    static readonly Picture[] keyAnimFrames = Picture.Numbered("cards/special/key-turn-", 16);

    readonly Sprite cardBack = Part("cards/special/lock-back");
    readonly Sprite lockTop = Part("cards/special/lock-top");
    readonly Sprite lockBottom = Part("cards/special/lock-bottom");
    readonly Sprite lockCover = Part("cards/special/lock-cover");
    readonly Sprite keyImage = Part(keyAnimFrames[0]);
    readonly Node keyHandle = new("Key");

    public static void Open(LockCard lockCard, KeyCard keyCard, KeyMouseObject pointer) =>
        EffectsManager.PlaceOn(lockCard.card, new LockOpening()).StartEffect(lockCard, keyCard, pointer);

    void StartEffect(LockCard lockCard, KeyCard keyCard, KeyMouseObject pointer)
    {
        foreach (var (index, part) in new[] { cardBack, lockTop, lockBottom, lockCover }.Index())
            Node.Add(new Node("Lock part", part)).Position = new Vector3(0, 0, -0.15f * index);

        lockCover.Enabled = false;
        keyHandle.Add(new Node("Picture", keyImage)).Rotation = KeyLean;
        // Set once the handle has its parent, since Play starts from the local position that
        // follows from it.
        Node.Add(keyHandle).WorldPosition = pointer.animKeyPosition;
        Run(Play(lockCard, keyCard));
    }

    static Sprite Part(Picture picture) => new() { Picture = picture, Layer = Layers.Flying };

    IEnumerable<Wait> Play(LockCard lockCard, KeyCard keyCard)
    {
        MainGameSounds.KeyStartsFlying();
        // Takes the depth of the entry point at once, so the key does not pass through the lock
        // parts on its way.
        var keyStart = keyHandle.Position with { Z = keyEntryPoint.Z };
        // Cancels the tilt of the lock card, so that the handle starts level in the world.
        var keyAngle = -Node.WorldRotation;
        yield return Animate(1, p =>
        {
            keyHandle.Position = Libs.Math.Bezier(keyStart, keyEntryPoint, keyStart, keyEntryPoint, p);
            keyHandle.Rotation = Libs.Math.BezierValue(keyAngle, keyTargetRotation, keyTargetRotation, keyTargetRotation, p);
            keyImage.Node.Position = localTargetKeyPosition * p;
            cardBack.Alpha = lockTop.Alpha = lockBottom.Alpha = p;
        });

        lockCover.Enabled = true;
        // The real card may vanish now because the drawn parts have become fully opaque over it.
        lockCard.card.SetAlpha(0);
        MainGameSounds.LockIsOpening();
        yield return Animate(0.8f, TurnKey);

        // The cards leave the board while the two lock halves still cover their place; the key and
        // the back have already faded in TurnKey.
        Execute(lockCard, keyCard);
        lockCover.Enabled = false;
        yield return Animate(2, p => lockTop.Alpha = lockBottom.Alpha = 1 - p);
        Node.Destroy();
    }

    void TurnKey(float p)
    {
        var angle = Libs.Math.BezierFloatLerp(0, 25, p);
        // p = 1 gives 15, the last of the 16 frames.
        keyImage.Picture = keyAnimFrames[(int)(p * 15)];
        lockTop.Node.Rotation = -angle;
        lockBottom.Node.Rotation = angle;
        // Stays at 1 until p = 0.75, then falls to 0: at 0.875 it is 0.5.
        keyImage.Alpha = cardBack.Alpha = MathF.Min(1, (1 - p) * 4);
    }

    /// <summary>
    /// The report and the removal need the cards, so they come before DestroyMeNow. The cover check
    /// comes last, when both cards are off the board and the state has ended.
    /// </summary>
    void Execute(LockCard lockCard, KeyCard keyCard)
    {
        var board = GameLogic.instance.board;
        ActionReporter.Player_PlaysKeyAndLock(keyCard, lockCard);
        board.RemovePackOfCards([lockCard.card, keyCard.card]);
        lockCard.card.DestroyMeNow();
        keyCard.card.DestroyMeNow();
        Sparks.Twinkle(Node.WorldPosition, Sparks.Gold);
        GameLogic.EndState(GameState.UnlockingLock);
        board.CheckCardsCover();
    }
}
