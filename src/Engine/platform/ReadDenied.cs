namespace Cloudroad.Engine;

/// <summary>A file that is there, but that this user has no permission to read: no sign that it is damaged.</summary>
public sealed class ReadDenied(string message, Exception? cause = null) : IOException(message, cause);
