namespace Cloudroad.Harness;

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);
