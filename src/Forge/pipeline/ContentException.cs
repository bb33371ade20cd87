namespace Cloudroad.Forge;

/// <summary>A fault in the content's sources, told to their author without a stack trace.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    public ContentException(string file, int line, string fault) : this($"content/{file}:{line}: {fault}")
    {
    }
}
