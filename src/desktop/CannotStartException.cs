namespace ParcelLane.Desktop;

/// <summary>The machine lacks something. The message is one line that tells the player what to do about it.</summary>
public sealed class CannotStartException(string message) : Exception(message);
