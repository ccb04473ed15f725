namespace Korvo.Platform;

/// <summary>No renderer could be made that draws in the window. The message names each one tried and why it failed.</summary>
public sealed class CannotDrawException(string message) : Exception(message);
