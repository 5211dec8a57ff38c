namespace Crunchway.Desktop;

/// <summary>Something about the machine keeps the game from running. The message is meant for the player.</summary>
public sealed class CannotRunException(string message) : Exception(message);
