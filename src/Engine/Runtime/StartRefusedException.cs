namespace Engine;

/// <summary>The game must not start. The host shows the message, one line for the player, and exits with a failure.</summary>
public sealed class StartRefusedException(string message, Exception? cause = null) : Exception(message, cause);
