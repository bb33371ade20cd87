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
            from spot in figure.Places.Select(place => (Drawn: FightRole.Fit(place, figure.Poses), Home: true))
                .Concat(figure.Swings.Select(point => (Drawn: (Stand: point, Fit: 1f), Home: false)))
            from pose in figure.Poses
            where spot.Home || SwingPoses.Contains(pose.Action)
            let point = spot.Drawn.Stand
            let bounds = pose.BoundsAt(point, spot.Drawn.Fit)
            where bounds.X < Screen.X || bounds.Y < Screen.Y || bounds.Right > Screen.Right || bounds.Bottom > Screen.Bottom
            select $"{figure.Name} {pose.Action} at {point}: {bounds}";
        Assert.Equal("", string.Join('\n', outside.Distinct()));

        Vector2[] All() => [.. ownPlaces, .. enemyPlaces];
        Vector2[] Swings() => [.. fromOwnSide, .. fromEnemySide];
    }

    [Fact]
    public void In_ten_against_ten_every_name_is_whole_apart_and_off_the_faces()
    {
        using var player = TenAgainstTen();

        var combatants = player.Battle.fdlist;
        var names = combatants.ConvertAll(combatant => player.Host.Runtime.Draws.Texts.Single(shown => shown.Text == combatant.Pet.remarkname).Area);
        var faces = combatants.ConvertAll(Face);
        Assert.All(names, name => Assert.True(name.Width <= 200.5f && Screen.Contains(name.Position) && Screen.Contains(name.Position + name.Size), $"{name}"));
        var clashes =
            from i in Enumerable.Range(0, names.Count)
            from j in Enumerable.Range(0, names.Count)
            where (i < j && names[i].Overlaps(names[j])) || names[i].Overlaps(faces[j])
            select $"{combatants[i].Pet.remarkname} over {combatants[j].Pet.remarkname}";
        Assert.Equal("", string.Join(", ", clashes));
    }

    [Fact]
    public void In_ten_against_ten_the_tallest_figures_are_drawn_whole()
    {
        using var player = TenAgainstTen();
        var drawn = player.Battle.fdlist.SelectMany(combatant => player.PictureAreas(combatant.frole.dz.Sheet.Picture!.Path)).ToList();
        Assert.True(drawn.Count >= 20);
        Assert.All(drawn, figure => Assert.True(Screen.Contains(figure.Position) && Screen.Contains(figure.Position + figure.Size), $"{figure}"));
    }

    [Fact]
    public void A_number_over_the_players_side_leaves_the_bars_clear()
    {
        var shortest = Saves.Tables.pet_sys.Where(row => Saves.Tables.FindSpecies(row.petname) != null)
            .MinBy(row => FightRole.PosesOf(row, variant: false)[(int)wqState.dz].Sheet.Anchor.Y)!.petname;
        using var player = TenAgainstTen(_ => shortest);
        foreach (var combatant in player.Battle.fdlist.Where(combatant => combatant.ismy))
        {
            combatant.Heal(100);
        }

        for (var frame = 0; player.Battle.hertlist.Exists(strip => strip.start); frame++)
        {
            player.Frames();
            var bars = player.PictureAreas("Dat/UI图标/小血条空");
            var covered = player.PictureAreas("mainUI/效果/num").Where(digit => bars.Exists(digit.Overlaps));
            Assert.True(!covered.Any(), $"frame {frame}: {string.Join(" ", covered)}");
        }
    }

    /// <summary>The tallest figures in every place, or the given species, each but the characters with a name of eight letters.</summary>
    static Player TenAgainstTen(Func<int, string>? species = null)
    {
        species ??= Tallest;
        var save = Saves.New("巨魔王");
        foreach (var role in (string[])["神天兵", "舞天姬", "龙太子", "英女侠"])
        {
            save = save.WithPartner(role);
        }

        for (var i = 0; i < 5; i++)
        {
            var name = LongName(i);
            save = save.WithPet(species(i), edit: row => row.petremark = name);
        }

        var player = Player.OffMap(save);
        player.Fight(FightStyle.cwgy_fight, [.. Enumerable.Range(10, 10).Select(i => new Dummy { name = species(i), remarkname = LongName(i) })]);
        player.Frames(2);
        return player;

        static string Tallest(int i) => i % 2 == 0 ? "战神" : "巫神";
        static string LongName(int i) => $"云岭守关{"甲乙丙丁戊己庚辛壬癸"[i % 10]}{"一二"[i / 10]}号将";
    }

    /// <summary>The upper part of the idle figure.</summary>
    static Rect Face(FightDraw combatant)
    {
        var figure = combatant.frole.dz.BoundsAt(combatant.frole.stand, combatant.frole.fit);
        return new Rect(combatant.frole.stand.X - 40, figure.Y, 80, figure.Height * 0.4f);
    }
}
