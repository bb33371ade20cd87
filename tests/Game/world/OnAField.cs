using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

/// <summary>
/// A new game, with three partners off the team, whose first map has been given a plain mesh and cleared of people and
/// portals: a field with one house, and an island in the north-west that cannot be reached.
/// The hero stands west of the house.
/// </summary>
public abstract class OnAField : IDisposable
{
    protected const string Town = "建邺城";

    const string Plan = "600,300 600,1500 2400,1500 2400,300|1100,700 1200,700 1200,900 1100,900||400,100 400,280 900,280 900,100";

    protected static readonly Vector2 Start = new(1000, 800);

    protected readonly Player player = Player.From(
        Saves.New().WithPartner("飞燕女", onTeam: false).WithPartner("英女侠", onTeam: false).WithPartner("龙太子", onTeam: false));

    protected OnAField()
    {
        player.Device.Files.Put(Nav_step.GetPersistentDataPath($"{Town}.mesh"), NavMeshGen.ToBytes(Meshes.Of(Plan)));
        Travel(Town, Start);
        Scene.npclist.Clear();
        Scene.mplist.Clear();
        Scene.bossterlist.Clear();
    }

    protected myGame Game => player.Game;
    protected MapDraw Scene => Game.mapdraw;
    protected RoleStep Hero => Scene.rolestep;
    protected Vector2 HeroOnMap => MapSpace.ToMap(Hero.ScenePosition);
    protected static sData Data => dtData.getIt()!;

    public void Dispose() => player.Dispose();

    protected void Travel(string map, Vector2 mapPoint)
    {
        Scene.jumpToMapPoint(map, mapPoint);
        player.UntilOnMap();
    }

    protected void ClickGround(Vector2 mapPoint) => player.Click(MapSpace.ToScene(mapPoint) - Scene.maploc);

    protected void UntilStanding() => player.Until(() => Hero.m_lstFindPath.Count == 0 && !Static_info.stepFlg);
}
