namespace KorvoSolitaire.Cards;

/// <summary>A card's position in its pile's holder, and its rotation in degrees.</summary>
public readonly record struct CardPlace(float X, float Y, float Rotation);
