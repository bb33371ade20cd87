namespace Cloudroad.Forge.Check;

/// <param name="Where">A source file and line where there is one, else the table row or the asset at fault.</param>
public sealed record Fault(string Where, string Message)
{
    public Fault(SourceRow line, string message) : this($"content/{line.File}:{line.Line}", message)
    {
    }

    public override string ToString() => $"{Where}: {Message}";
}
