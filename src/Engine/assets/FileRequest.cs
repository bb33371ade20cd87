namespace Cloudroad.Engine;

/// <summary>Loads a file's bytes.</summary>
public sealed class FileRequest(string address) : Request(address)
{
    /// <summary>Empty until the request has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Files.Decode(Bytes);

    protected override void Load() => Bytes = Files.ReadBytes(Path);
}
