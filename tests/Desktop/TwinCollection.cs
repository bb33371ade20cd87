namespace Cloudroad.Desktop.Tests;

/// <summary>
/// The tests whose headless twin runs in this process. A twin's game lives in static state, so only one may run at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class TwinCollection
{
    public const string Name = "a headless twin";
}
