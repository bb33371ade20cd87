namespace Cloudroad.Desktop;

/// <summary>A reason why the game cannot start, told to the player in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
