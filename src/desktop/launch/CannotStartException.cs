namespace ParcelLane.Desktop;

/// <summary>The game cannot start as asked. The message is one line that tells the player what to do about it.</summary>
public sealed class CannotStartException(string message) : Exception(message);
