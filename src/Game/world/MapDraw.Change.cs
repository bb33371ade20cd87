namespace Cloudroad.Game;

// Changing from one map to another.
public sealed partial class MapDraw
{
    /// <summary>The music of the map now built.</summary>
    public AudioClip? Tune => mapname.Length == 0 ? null : assetSourse_audio.Load($"Assets/Audio/BGM/{mapname}.mp3");

    /// <summary>
    /// Requests a map change, with the arrival point in scene pixels; the loading screen then calls <see cref="initMap"/>.
    /// Every way of travelling goes through here. The next map plays its own music; a house door says otherwise after this.
    /// </summary>
    public void jumpMap(string map, Vector2 loc)
    {
        CloseForJourney();
        Static_info.ishouse = false;

        // Entering this dungeon switched the wild encounters off.
        if (Static_info.mapName == myGame.AbyssMap && map != myGame.AbyssMap)
        {
            Static_info.fubenCanfight = true;
        }

        Static_info.mapName = map;
        Static_info.jumploc = loc;
        Static_info.startLoading = true;
        game.NotePosition();
    }

    /// <summary>
    /// Puts away the bag and every counter, whose goods and prices belong to the place the party leaves. The windows of the
    /// party itself stay, and so does the mini-map, which shows the next map.
    /// </summary>
    void CloseForJourney()
    {
        game.mainScreen.itembag.Close();
        game.mainScreen.shoping.Close();
        game.itemBuy.Close();
        game.itemsell.Close();
        game.jfshop.Close();
    }

    /// <summary><see cref="jumpMap"/> with the arrival point in map pixels.</summary>
    public void jumpToMapPoint(string map, Vector2 mapPoint) => jumpMap(map, MapSpace.ToScene(mapPoint));

    /// <summary>Lets go of this map's pictures and asks for those of the next, which are decoded while the loading screen waits.</summary>
    public void PrefetchNextMap()
    {
        if (Static_info.mapName.Length == 0)
        {
            return;
        }

        _ground.Release();
        _mask.Release();
        var nextGround = MapLayer.Ground(Static_info.mapName);
        var size = MapSpace.ToScene(nextGround.Size);
        var area = new Rect(-Camera.Start(size, Static_info.jumploc), size);
        nextGround.Prefetch(area);
        MapLayer.Mask(Static_info.mapName).Prefetch(area);
        PrefetchParty();
    }

    /// <summary>Builds the map named in <see cref="Static_info.mapName"/>.</summary>
    public void initMap()
    {
        game.npctalk.setVis();
        game.itemBuy.Close();
        game.itemsell.Close();
        if (Save.getIt() is not { } save || Static_info.mapName.Length == 0)
        {
            return;
        }

        GC.Collect();
        mapname = Static_info.mapName;
        _ground = MapLayer.Ground(mapname);
        _mask = MapLayer.Mask(mapname);
        rolestep.ns.jumpMapPath(mapname);
        foreach (var follower in steplist)
        {
            follower.ns = rolestep.ns;
            follower.Stop();
        }

        var data = dtData.getIt();
        Populate(data, save);
        game.smallMap.jumpMap(SceneSize);
        jumppoint(Static_info.jumploc);

        // The party arrives together: a follower left where the hero stood on the last map would start from ground that
        // may be a wall of this one, find no way, and stay there.
        foreach (var follower in steplist)
        {
            follower.ScenePosition = rolestep.ScenePosition;
        }

        StartMusic();
        if (data != null && mapEnemy.mapFightList.Contains(mapname) && Luck.Roll() < Xi.I03)
        {
            initYGPet(data);
        }
    }

    /// <summary>Stands the hero on a point in scene pixels and brings it into view.</summary>
    public void jumppoint(Vector2 point)
    {
        rolestep.Stop();
        rolestep.ScenePosition = point;
        maploc = Camera.Start(SceneSize, point);
    }

    /// <summary>Rebuilds the chain of followers: the partners in the formation, in the order of the roster.</summary>
    public void initRoleFriend()
    {
        steplist.Clear();
        foreach (var partner in game.mainScreen.rolepanel.rolelist)
        {
            if (partner.id != Role.HeroId && Static_info.save is { } save && Formation.Fields(save, partner))
            {
                var follower = new friRoleStep(game);
                follower.initStep(partner, steplist.LastOrDefault(), isfri: true);
                steplist.Add(follower);
            }
        }
    }

    void StartMusic()
    {
        var music = game.mapbak_song;
        var clip = Static_info.ishouse ? music.Clip : Tune;

        // Maps that share a tune let it play on.
        var playsAlready = music.IsPlaying && clip?.File == music.Clip?.File;
        music.Clip = clip;
        if (!playsAlready)
        {
            music.Play();
        }
    }
}
