namespace Korvo.Engine;

/// <summary>A band of the drawing order: a higher rank lies in front. What names no layer has rank 0.</summary>
public sealed record SortingLayer(string Name, int Rank);
