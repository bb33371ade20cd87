namespace Cloudroad.Game;

/// <summary>The map scene: the pictures of the current map, the camera, and all that stands or walks on it.</summary>
public sealed partial class MapDraw(myGame game)
{
    static readonly Rgba MaskTint = Rgba.White with { A = 0.7f };

    MapLayer _ground = MapLayer.None;
    MapLayer _mask = MapLayer.None;
    EncodedInt cabwznumstr;

    /// <summary>The hero.</summary>
    public RoleStep rolestep { get; } = new(game);

    /// <summary>The followers, in chain order.</summary>
    public List<friRoleStep> steplist { get; } = [];

    /// <summary>The title above the hero.</summary>
    public CHShow chshow { get; } = new(game);

    /// <summary>The portals, then the house doors.</summary>
    public List<MapJump> mplist { get; } = [];

    public List<NpcActer> npclist { get; } = [];

    /// <summary>The task monsters and the ancient monsters.</summary>
    public List<NpcFigter> figterlist { get; } = [];

    /// <summary>The dungeon actor.</summary>
    public List<FubenFigter> fubenterlist { get; } = [];

    /// <summary>The map bosses.</summary>
    public List<BossFighter> bossterlist { get; } = [];

    /// <summary>The map now built.</summary>
    public string mapname { get; private set; } = "";

    /// <summary>The camera offset: the scene position of the screen's top-left corner.</summary>
    public Vector2 maploc { get; set; }

    /// <summary>The invaders beaten in the running defence of the capital.</summary>
    public int cabwz_num
    {
        get => cabwznumstr;
        set => cabwznumstr = value;
    }

    /// <summary>The width of the map in map pixels.</summary>
    public int width => (int)_ground.Size.X;

    /// <summary>The height of the map in map pixels.</summary>
    public int height => (int)_ground.Size.Y;

    public Vector2 SceneSize => MapSpace.ToScene(_ground.Size);

    /// <summary>Whether a point in map pixels lies on the map's picture.</summary>
    public bool Holds(Vector2 mapPoint) => mapPoint.X >= 0 && mapPoint.Y >= 0 && mapPoint.X <= width && mapPoint.Y <= height;

    /// <summary>The per-frame step. Whoever comes first here takes a click first; the hero gets what is left.</summary>
    public void update()
    {
        mplist.ForEach(static portal => portal.Update());
        VisitStanding(Static_info.isShowNPC, static (actor, view) => actor.Update(view));
        rolestep.update();
        steplist.ForEach(static follower => follower.update());
    }

    public void fixupdate()
    {
        mplist.ForEach(static portal => portal.fixupdate());
        VisitStanding(withNpcs: true, static (actor, _) => actor.fixupdate());
        steplist.ForEach(static follower => follower.fixupdate());
        rolestep.fixupdate();
        chshow.fixupdate();
    }

    /// <summary>Draws by kind, not by depth. In a battle the ground alone is drawn, as its backdrop.</summary>
    public void draw()
    {
        if (Static_info.startLoading)
        {
            return;
        }

        var area = new Rect(-maploc, SceneSize);
        _ground.Draw(area);
        PrefetchParty();
        if (Static_info.isfight)
        {
            _mask.Prefetch(area);
            return;
        }

        foreach (var portal in mplist)
        {
            portal.draw(maploc);
        }

        VisitStanding(Static_info.isShowNPC, static (actor, view) => actor.draw(view));
        steplist.ForEach(static follower => follower.draw());
        rolestep.draw();
        chshow.draw();
        Gui.Tint = MaskTint;
        _mask.Draw(area);
        Gui.Tint = Rgba.White;
    }

    void PrefetchParty()
    {
        rolestep.Prefetch();
        steplist.ForEach(static follower => follower.Prefetch());
    }

    /// <summary>
    /// The party arrives on one spot, and a tracked walk ends on its monster. Where names would clash, a walker's gives way to
    /// those of the standing figures and of the walkers ahead of it.
    /// </summary>
    public bool HasRoomForName(Walker walker)
    {
        var feet = walker.ScenePosition;
        for (var ahead = (walker as friRoleStep)?.sfriend; ahead != null; ahead = ahead.sfriend)
        {
            if (Footing.NamesClash(feet, ahead.ScenePosition))
            {
                return false;
            }
        }

        return (walker == rolestep || !Footing.NamesClash(feet, rolestep.ScenePosition))
            && !(Static_info.isShowNPC && Clashes(npclist))
            && !Clashes(figterlist) && !Clashes(fubenterlist) && !Clashes(bossterlist);

        bool Clashes(IReadOnlyList<StandingActor> actors)
        {
            for (var i = 0; i < actors.Count; i++)
            {
                if (Footing.NamesClash(feet, actors[i].loc))
                {
                    return true;
                }
            }

            return false;
        }
    }

    void VisitStanding(bool withNpcs, Action<StandingActor, Vector2> visit)
    {
        if (withNpcs)
        {
            Visit(npclist);
        }

        Visit(figterlist);
        Visit(fubenterlist);
        Visit(bossterlist);

        // By index, since a click may add or remove actors.
        void Visit(IReadOnlyList<StandingActor> actors)
        {
            for (var i = 0; i < actors.Count; i++)
            {
                visit(actors[i], maploc);
            }
        }
    }
}
