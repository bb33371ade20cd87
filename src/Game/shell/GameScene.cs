namespace Cloudroad.Game;

/// <summary>The game as a host sees it.</summary>
public static class GameScene
{
    /// <summary>Begins a new run and answers its scripts: the main script first, then the bundle loaders.</summary>
    public static IReadOnlyList<Script> Create()
    {
        RunState.Reset();
        return [new myGame(), .. BundleLoader.All];
    }
}
