namespace ParcelLane.Playtest;

/// <summary>The game faulted, lacked a text, or did not get where it should.</summary>
public sealed class PlaytestException(string message) : Exception(message);
