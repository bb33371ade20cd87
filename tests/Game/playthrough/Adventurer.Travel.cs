namespace Cloudroad.Game.Tests;

sealed partial class Adventurer
{
    const int LongestWalk = 5 * User.Patience;

    /// <summary>Travels by portals and couriers, fighting whatever is met on the way.</summary>
    public void GoTo(string map) => Persist(() => Take(Roads.FirstLeg(Map, map)), until: () => Map == map);

    /// <summary>Spends a flying talisman, which is the way out of a dungeon.</summary>
    public void FlyTo(string city)
    {
        var place = flyMapLayout.Cities.Single(place => place.Map == city);
        _player.UseFromBag("飞行符");
        _player.Click(_player.Game.flymap.Corner + place.HitAt + Package.Picture(place.Highlight)!.Size);
        _player.UntilOnMap();
        if (_player.BagWindow.isVisble)
        {
            _player.ToggleBag();
        }
    }

    /// <summary>Goes to an NPC, wherever it lives, and picks an option of its dialogue.</summary>
    public void Ask(string npc, string option)
    {
        var home = Saves.Tables.mapacter.Single(row => row.remark == npc).mapname;
        Persist(TryToTalk, until: () => _player.Game.npctalk is { isvis: true, npc.remark: var speaker } && speaker == npc);
        _player.Choose(option);

        void TryToTalk()
        {
            GoTo(home);
            Approach(Scene.npclist.Single(actor => actor.acter.remark == npc));
        }
    }

    /// <summary>Walks back and forth on a wild map until monsters attack, and leaves that battle to the caller.</summary>
    public void LookForTrouble(string map)
    {
        Persist(Pace, until: () => Battle.HoldsParty);
        UntilAskedForOrders();

        void Pace()
        {
            GoTo(map);
            var places = Scene.mplist.Select(portal => Roads.ArrivalBy(portal.mp)).Concat(Scene.npclist.Select(npc => npc.loc))
                .Concat(Scene.bossterlist.Select(boss => boss.loc));
            WalkTowards(places.MaxBy(place => Vector2.Distance(place, _player.Game.HeroPosition)));
            if (!Battle.HoldsParty)
            {
                Settle();
            }
        }
    }

    void Take(Leg leg)
    {
        if (leg.Courier is var (npc, option))
        {
            Ask(npc, option);
        }
        else
        {
            WalkTowards(leg.Portal);
        }

        Settle();
    }

    /// <summary>Walks up to a figure and clicks it, unless a battle cuts the walk short.</summary>
    void Approach(StandingActor actor)
    {
        if (ClearSpotOn(actor) is null)
        {
            WalkTowards(actor.loc);
        }

        if (IsFreeToWalk && ClearSpotOn(actor) is { } spot)
        {
            _player.Click(spot);
        }

        Settle();
    }

    /// <summary>A place on the screen where a click reaches this figure and nothing else.</summary>
    Vector2? ClearSpotOn(StandingActor actor)
    {
        IEnumerable<StandingActor> everybody = [.. Scene.npclist, .. Scene.figterlist, .. Scene.fubenterlist, .. Scene.bossterlist];
        var others = everybody.Where(other => other != actor).Select(other => other.BoundsAt(Scene.maploc)).ToList();
        var figure = actor.BoundsAt(Scene.maploc);
        float[] shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];
        return shares.SelectMany(down => shares.Select(across => figure.Position + figure.Size * new Vector2(across, down)))
            .Where(spot => actor.istf && Screen.Bounds.Contains(spot) && !Gui.IsControlAt(spot))
            .Where(spot => !others.Exists(other => other.Contains(spot)))
            .Cast<Vector2?>().FirstOrDefault();
    }

    bool IsFreeToWalk => _player.IsOnMap && !Battle.HoldsParty;

    /// <summary>Sets off by a click on the mini-map, and answers on arrival, at a portal or when monsters attack.</summary>
    void WalkTowards(Vector2 scenePoint)
    {
        var miniMap = _player.Game.smallMap;
        _player.Click(mainScreenLayout.MiniMap.Area.Center);
        _player.Click(miniMap.Corner + new Vector2(MapPanel.Margin) + miniMap.getnpcLoc(scenePoint));
        if (miniMap.showthis)
        {
            _player.RightClick(miniMap.Bounds.Center);
        }

        _player.Until(() => !IsFreeToWalk || Scene.rolestep.m_lstFindPath.Count == 0, LongestWalk);
        _player.Frames(2);
    }

    /// <summary>Sees a battle or a loading screen through, and answers on the map.</summary>
    void Settle()
    {
        if (Battle.HoldsParty)
        {
            Fight();
        }

        _player.UntilOnMap();
    }
}
