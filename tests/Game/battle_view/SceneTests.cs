namespace Cloudroad.Game.Tests;

public sealed class SceneTests
{
    static readonly Rect Screen = new(0, 0, 1920, 1080);
    static readonly Vector2 Reach = new(140, 90);
    /// <summary>What an attacker shows at its target; a reflected blow shakes it there.</summary>
    static readonly wqState[] SwingPoses = [wqState.pq, wqState.gj, wqState.ph, wqState.bjz];

    [Fact]
    public void Every_figure_lies_on_the_screen_in_every_place_and_where_it_swings()
    {
        using var player = Player.OffMap(Saves.New());
        var tables = Saves.Tables;
        Vector2[] ownPlaces = [.. player.Game.vlist], enemyPlaces = [.. Enumerable.Range(0, 10).Select(BattleLayout.EnemyPlace)];
        var fromOwnSide = enemyPlaces.Select(place => place + Reach).ToArray();
        var fromEnemySide = ownPlaces.Select(place => place - Reach).ToArray();

        IEnumerable<(string Name, Pose[] Poses, Vector2[] Places, Vector2[] Swings)> figures =
        [
            .. tables.role_sys.Select(role => (role.rolename, FightRole.PosesOf(role), ownPlaces, fromOwnSide)),
            .. tables.pet_sys.Select(species => (species.petname, FightRole.PosesOf(species, variant: false), All(), Swings())),
            .. tables.pet_sys_by.Select(species => (species.petname + "*", FightRole.PosesOf(species, variant: true), All(), Swings())),
        ];

        var outside =
            from figure in figures
            from spot in figure.Places.Select(place => (At: FightRole.Stand(place, figure.Poses), Home: true))
                .Concat(figure.Swings.Select(point => (At: point, Home: false)))
            from pose in figure.Poses
            where spot.Home || SwingPoses.Contains(pose.Action)
            let point = spot.At
            let bounds = pose.BoundsAt(point)
            where bounds.X < Screen.X || bounds.Y < Screen.Y || bounds.Right > Screen.Right || bounds.Bottom > Screen.Bottom
            select $"{figure.Name} {pose.Action} at {point}: {bounds}";
        Assert.Equal("", string.Join('\n', outside.Distinct()));

        Vector2[] All() => [.. ownPlaces, .. enemyPlaces];
        Vector2[] Swings() => [.. fromOwnSide, .. fromEnemySide];
    }
}
