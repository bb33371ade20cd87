/*
 * Checks a battle as it is painted: figures and names have to fit the screen, a click has to pick
 * the figure seen at its point, and pictures have to be asked for before they are shown.
 * TenAgainstTen sets up a full fight through Party and Fight, which plays two frames so that there
 * is something to read. DrawnFigures, NameOf and PaintedPoints then take the drawing commands of
 * the last frame and the pictures' own pixels as the measure for what the game computes. After a
 * change to the fight, a frame has to be played before they are read again.
 */
namespace Cloudroad.Game.Tests;

public sealed class SceneTests
{
    static readonly Rect Screen = new(0, 0, 1920, 1080);
    /// <summary>
    /// The way from a target's place to its attacker's: added for an attacker of the player's side,
    /// subtracted for an enemy.
    /// </summary>
    static readonly Vector2 Reach = new(140, 90);
    /// <summary>What an attacker shows at its target; a reflected blow shakes it there.</summary>
    static readonly wqState[] SwingPoses = [wqState.pq, wqState.gj, wqState.ph, wqState.bjz];
    /// <summary>
    /// Stops at sf, the last value that Pose and the test of whole rounds deal with; higher values
    /// of the enum are left out.
    /// </summary>
    static readonly wqState[] Actions = [.. Enum.GetValues<wqState>().Where(action => action <= wqState.sf)];

    /// <summary>How far a tall figure may be lowered below its place, and what it keeps clear below the screen's top.</summary>
    const float MostLowering = 40, TopMargin = 20;

    [Fact]
    public void Every_figure_is_painted_on_the_screen_in_every_place_and_where_it_swings_and_shrunk_no_more_than_it_must()
    {
        using var player = Player.OffMap(Saves.New());
        var outside = new List<string>();
        var shrunk = new List<string>();
        foreach (var (name, poses, places, swings) in Figures(player))
        {
            // The oracle reads the pixels themselves: how far above the feet any pose paints.
            var reach = poses.Max(PaintedReach);
            foreach (var place in places)
            {
                var (point, scale) = FightRole.Fit(place, poses);
                // The scale that would just do, were the figure lowered as far as allowed. With a
                // place at Y 120 and a reach of 200 it is (120 + 40 - 20) / 200 = 0.7, so a scale
                // below 0.68 is reported; at Y 400 the quotient is 2.1 and is capped at 1.
                var needed = Math.Min(1, (place.Y + MostLowering - TopMargin) / reach);
                if (scale < needed - 0.02f)
                {
                    shrunk.Add($"{name} at {place}: {scale:0.00} where {needed:0.00} would do");
                }

                // Each pose is tried at the one point and scale that Fit found for all of them
                // together, so a single pose that sticks out is named with its action and place.
                outside.AddRange(poses.Select(pose => (pose, pose.PaintedAt(point, scale)))
                    .Where(drawn => !Within(drawn.Item2, Screen)).Select(drawn => $"{name} {drawn.pose.Action} at {point}: {drawn.Item2}"));
            }

            // At a swing point no fitted scale is passed, and only the poses that an attacker can
            // show there are tried.
            outside.AddRange(
                from point in swings
                from pose in poses
                where SwingPoses.Contains(pose.Action) && !Within(pose.PaintedAt(point), Screen)
                select $"{name} {pose.Action} swinging at {point}");
        }

        // Faults are gathered over all figures and compared with the empty string, so that one
        // failed run lists them all.
        Assert.Equal("", string.Join('\n', outside.Distinct()));
        Assert.Equal("", string.Join('\n', shrunk));
    }

    [Fact]
    public void A_click_picks_the_figure_drawn_in_front_where_it_points_and_else_the_box_at_the_feet()
    {
        var wrong = new List<string>();
        foreach (var (label, species) in (IEnumerable<(string, Func<int, string>)>)[("tallest", TallestMix), ("战神", _ => "战神"), ("巨蛙", _ => "巨蛙")])
        {
            using var player = TenAgainstTen(species);
            // Both sides are aimed at in turn, and a frame is played after the switch so that the
            // figures are read as they stand under the new targeting.
            foreach (var enemies in (bool[])[true, false])
            {
                player.Battle.SetTargeting(MouseType.Default, enemies);
                player.Frames();
                var figures = DrawnFigures(player);
                var pickable = figures.Where(figure => figure.Combatant.ismy != enemies).ToList();
                foreach (var point in PointsWhereFiguresMeet(pickable))
                {
                    // The figures are listed bottom first, so the last one that paints the point
                    // is the one in front. Only when none paints it do the boxes count, again from
                    // the front, and null means that the click should pick nobody.
                    var expected = pickable.LastOrDefault(figure => figure.Paints(point))?.Combatant
                        ?? pickable.LastOrDefault(figure => figure.Combatant.HitBox.Contains(point))?.Combatant;
                    if (player.Battle.PickAt(point) is var picked && picked != expected)
                    {
                        wrong.Add($"{label} at {point}: {picked?.Pet.remarkname ?? "nobody"} for {expected?.Pet.remarkname ?? "nobody"}");
                    }
                }
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} points pick wrongly:\n{string.Join('\n', wrong.Take(40))}");
    }

    [Fact]
    public void A_click_where_an_enemy_paints_over_another_attacks_it_and_one_beside_its_body_the_other()
    {
        var pairs = 0;
        foreach (var species in (IEnumerable<Func<int, string>>)[TallestMix, _ => "战神", _ => Tallest[0]])
        {
            pairs += ClicksWhereEnemiesMeet(species);
        }

        // Without this floor the test would also pass if no two enemies met and nothing was ever
        // clicked.
        Assert.True(pairs >= 4, $"only {pairs} enemies stand over others");
    }

    /// <summary>Gives the orders of one round by clicks where the enemies meet; how many pairs of enemies meet so.</summary>
    static int ClicksWhereEnemiesMeet(Func<int, string> species)
    {
        using var player = TenAgainstTen(species);
        var figures = DrawnFigures(player).Where(figure => !figure.Combatant.ismy).ToList();

        // Clear of every enemy drawn after the one that should be picked, but the one that should not.
        bool Clear(DrawnFigure picked, DrawnFigure passed, Vector2 point) =>
            figures.Skip(figures.IndexOf(picked) + 1).All(figure => figure == passed || figure.AlwaysPaints(point, paints: false));

        // Where two paint, the one drawn over the other; beside the front one's body, though within the box around what it
        // paints, the one behind.
        var clicks = new List<(Vector2 Point, DrawnFigure Expected)>();
        foreach (var (i, front) in figures.Index())
        {
            // Only points painted in all idle frames are used, because the figures keep moving
            // between the search and the click; a point painted in one frame alone could miss in
            // the next.
            var painted = front.PaintedPoints().Where(point => front.AlwaysPaints(point)).ToList();
            var (left, top) = (painted.Min(point => point.X), painted.Min(point => point.Y));
            var bounds = new Rect(left, top, painted.Max(point => point.X) - left, painted.Max(point => point.Y) - top);
            // The first i figures were drawn earlier, so each of them lies behind this one
            // wherever the two overlap.
            foreach (var behind in figures.Take(i))
            {
                var over = painted.Where(point => behind.AlwaysPaints(point) && Clear(front, behind, point)).Take(1);
                var beside = behind.PaintedPoints().Where(point => bounds.Contains(point) && behind.AlwaysPaints(point)
                    && front.AlwaysPaints(point, paints: false) && Clear(behind, front, point)).Take(1);
                // A pair counts only if it has both kinds of point, so the clicks are added in
                // twos and half their number is the number of pairs.
                if (over.Any() && beside.Any())
                {
                    clicks.AddRange([(over.Single(), front), (beside.Single(), behind)]);
                }
            }
        }

        // Each of the player's ten gives one order.
        foreach (var (point, expected) in clicks.Take(10))
        {
            // The actor has to be read before the click, since giving an order moves the fight on
            // to the next combatant; its order is then looked up under that actor.
            var actor = player.Battle.fdlist[player.Battle.roleOrderid];
            player.Click(point);
            var target = player.Battle.roleOrderList[actor].mubiao;
            Assert.True(expected.Combatant == target, $"{point} attacks {target?.Pet.name} for {expected.Combatant.Pet.name}");
        }

        return clicks.Count / 2;
    }

    [Fact]
    public void In_ten_against_ten_of_every_species_and_of_the_tallest_every_name_is_whole_apart_off_the_faces_and_nearest_its_figure()
    {
        // Table rows that FindSpecies does not know are left out, as are roles with an underscore,
        // such as 剑侠客_刀, which is a body for a weapon and not a role of its own.
        var species = Saves.Tables.pet_sys.Select(row => row.petname).Where(name => Saves.Tables.FindSpecies(name) != null).ToList();
        var roles = Saves.Tables.role_sys.Select(row => row.rolename).Where(role => !role.Contains('_')).ToList();
        var clashes = new List<string>();
        for (var rotation = 0; rotation < roles.Count; rotation++)
        {
            // Each role comes to each of the characters' places once.
            string[] party = [.. Enumerable.Range(0, 5).Select(place => roles[(rotation + place) % roles.Count])];
            using var player = Player.OffMap(Party(party));
            // The species are shared out among the rotations by their index, so that each is
            // fought once with each kind of name: with 12 roles, the species at index 25 comes in
            // rotation 1. The query is lazy and reads the loop variable when it is enumerated,
            // which happens within the same pass.
            IEnumerable<(string, Func<int, string>)> scenes = species.Where((_, i) => i % roles.Count == rotation)
                .Select(name => (name, (Func<int, string>)(_ => name)));
            // The mix of the tallest species belongs to no rotation, so it is put in front of the
            // first one only.
            foreach (var (label, kind) in rotation == 0 ? scenes.Prepend(("tallest", TallestMix)) : scenes)
            {
                // With the names the game gives, and with the longest a player may give.
                foreach (var names in (Func<int, string, string>?[])[OwnName, null])
                {
                    Fight(player, kind, names);
                    clashes.AddRange(NameClashes(player).Concat(NamesNearerAnother(player))
                        .Select(clash => $"{label} ({string.Join(" ", party)}): {clash}"));
                }
            }
        }

        Assert.True(clashes.Count == 0, $"{clashes.Count} clashes:\n{string.Join("\n", clashes.Distinct().Take(400))}");
    }

    /// <summary>The names the game gives: a species' own to a pet, and to a wild enemy, or as the leader of its pack.</summary>
    static string OwnName(int i, string kind) => i % 3 == 2 ? kind + "头领" : kind;

    /// <summary>The names that lie as near another figure as their own, or nearer, measured to the pixels that each figure paints.</summary>
    static IEnumerable<string> NamesNearerAnother(Player player)
    {
        var figures = DrawnFigures(player);
        // The painted points are collected once for each figure, because every name is measured
        // against every figure below.
        var bodies = figures.ConvertAll(figure => figure.PaintedPoints());
        foreach (var (i, figure) in figures.Index())
        {
            var name = NameOf(player, figure.Combatant);
            var own = Distance(name, bodies[i]);
            foreach (var (j, other) in figures.Index())
            {
                // An equal distance is a fault too, since a name halfway between two figures does
                // not tell whose it is.
                if (j != i && Distance(name, bodies[j]) is var distance && distance <= own)
                {
                    yield return $"{figure.Combatant.Pet.remarkname} at {name}: {own:0} from its figure, {distance:0} from {other.Combatant.Pet.remarkname}";
                }
            }
        }

        static float Distance(Rect rect, List<Vector2> points)
        {
            // A figure without a single painted point keeps this value and so counts as immensely
            // far away.
            var nearest = float.MaxValue;
            foreach (var point in points)
            {
                // Zero while the point lies within the rectangle's width, else the gap to the
                // nearer side: for a rectangle from 100 to 200, a point at 230 gives 30 and one at
                // 150 gives 0. The next line does the same for the height.
                var dx = Math.Max(0, Math.Max(rect.X - point.X, point.X - rect.Right));
                var dy = Math.Max(0, Math.Max(rect.Y - point.Y, point.Y - rect.Bottom));
                nearest = Math.Min(nearest, dx * dx + dy * dy);
            }

            // Squared distances are enough to find the nearest point, so the root is taken once at
            // the end.
            return MathF.Sqrt(nearest);
        }
    }

    /// <summary>
    /// Where a combatant's name was drawn. Kin share a name, and the names are drawn in the order of the combatants, so the n-th
    /// text that says it belongs to the n-th combatant of that name.
    /// </summary>
    static Rect NameOf(Player player, FightDraw combatant)
    {
        var kin = player.Battle.fdlist.Where(other => other.Pet.remarkname == combatant.Pet.remarkname).ToList();
        var texts = player.Host.Runtime.Draws.Texts.Where(shown => shown.Text == combatant.Pet.remarkname).ToList();
        // Matching by position holds only if each of the kin has exactly one text; with one
        // missing or doubled, the later names would go to the wrong combatants.
        Assert.Equal(kin.Count, texts.Count);
        return texts[kin.IndexOf(combatant)].Area;
    }

    [Fact]
    public void Names_are_laid_out_again_when_a_figure_changes()
    {
        using var player = TenAgainstTen(_ => "巨蛙");
        Assert.Equal("", string.Join(", ", NameClashes(player)));
        // Only the figures are swapped, while the fight and the names stay, so names that kept the
        // places found for the old figures would show up as clashes.
        foreach (var combatant in player.Battle.fdlist.Where(combatant => !combatant.frole.isRole))
        {
            combatant.frole.chageRole("战神", Saves.Tables);
        }

        player.Frames();
        Assert.Equal("", string.Join(", ", NameClashes(player)));
    }

    [Fact]
    public void Every_pose_of_every_figure_is_drawn_at_its_fitted_size_and_on_the_screen_as_rounds_are_played()
    {
        // The pets in places 0 to 4 get the species ranked 10 to 14 and the enemies in places 10
        // to 19 the ten tallest, so the enemy in place 13 is Tallest[3]. No species stands on both
        // sides.
        using var player = TenAgainstTen(i => i < 10 ? Tallest[10 + i] : Tallest[i - 10]);
        var battle = player.Battle;
        var combatants = battle.fdlist;
        var own = combatants.Where(combatant => combatant.ismy).ToList();
        var pets = own.Where(combatant => !combatant.frole.isRole).ToList();
        var enemies = combatants.Where(combatant => !combatant.ismy).ToList();
        // At least one enemy has to be shrunk, as the strikers choose their targets by i %
        // shrunk.Count.
        var shrunk = enemies.Where(enemy => enemy.frole.DrawnScale < 1).ToList();
        // With one point of health left, a pet can be felled even by enemies whose Damage and
        // Power are set to 1 below, which brings the poses of a fall into the rounds.
        pets.ForEach(pet => pet.Pet.currentHP = 1);
        foreach (var enemy in enemies.Select(enemy => (Dummy)enemy.Pet))
        {
            (enemy.Damage, enemy.Power, enemy.Dodge) = (1, 1, 0);
        }

        // Leads from a picture to each combatant and pose that uses it. A picture that belongs to
        // no figure yields an empty group, so the rest of the scene is passed over.
        var sheets = combatants.SelectMany(combatant => Actions.Select(action => (combatant, Pose: Pose(combatant, action))))
            .Where(entry => entry.Pose.Sheet.Picture is not null)
            .ToLookup(entry => entry.Pose.Sheet.Picture!);
        var seen = new HashSet<(bool Shrunk, wqState Action)>();
        var faults = new List<string>();

        // The enemies strike, then cast, then defend, while the player's side strikes the shrunk ones every round.
        foreach (var round in (Order[])[Order.gongji, Order.fashu, Order.fangyu])
        {
            // Starts the round without clicks, then replaces its orders: the list is cleared after
            // check_turnStart and filled by hand before the next frame is played.
            battle.roleOrderid = battle.petcout;
            battle.check_turnStart();
            battle.roleOrderList.Clear();
            foreach (var (i, actor) in own.Where(combatant => combatant.IsStanding).Index())
            {
                // Strikers take the shrunk enemies in turn: with three of them, the strikers 0 to
                // 4 go for 0, 1, 2, 0 and 1. Those that fell in an earlier round were filtered out
                // above.
                battle.roleOrderList[actor] = new(Order.gongji, shrunk[i % shrunk.Count]);
            }

            foreach (var (i, actor) in enemies.Index())
            {
                // Written in every round, so that it is also false in the rounds in which the
                // enemies strike or cast.
                actor.isfangyu = round == Order.fangyu;
                battle.roleOrderList[actor] = round switch
                {
                    Order.gongji => new(Order.gongji, pets[i % pets.Count]),
                    Order.fashu => new(Order.fashu, own[i % own.Count], new actSkill(player.Game, "雷击", default, false, Saves.Tables)),
                    _ => new(Order.fangyu, actor),
                };
            }

            for (var frame = 0; battle.turnStart; frame++)
            {
                Assert.True(frame < 40 * User.Patience, $"the round of {round} does not end: {string.Join(" ", combatants.Select(c => c.roleState))}");
                player.Frames();
                foreach (var command in player.Host.Runtime.Draws.Commands)
                {
                    foreach (var (combatant, pose) in command.Picture is { } picture ? sheets[picture] : Enumerable.Empty<(FightDraw, Pose)>())
                    {
                        // Noted before the checks, so a pose counts as seen even where its size or
                        // place is at fault.
                        seen.Add((combatant.frole.DrawnScale < 1, pose.Action));
                        var size = pose.BoundsAt(default, combatant.frole.DrawnScale).Size;
                        // A fallen figure in this pose may be on its way off the screen, so only
                        // its size is checked.
                        var flying = combatant.IsFallen && pose.Action == wqState.bjz;
                        // Allows half a pixel for rounding. Where the size is wrong the place is
                        // not judged as well, since one follows from the other.
                        if (Vector2.Distance(command.Area.Size, size) > 0.5f)
                        {
                            faults.Add($"{round}: {combatant.Pet.name} {pose.Action} drawn {command.Area.Size} for {size}");
                        }
                        else if (!flying && pose.Action != wqState.dz && !Within(command.Area, Screen))
                        {
                            faults.Add($"{round}: {combatant.Pet.name} {pose.Action} drawn at {command.Area}");
                        }
                    }
                }
            }
        }

        Assert.Equal("", string.Join('\n', faults.Distinct().Take(40)));
        // Proves that the three rounds showed all actions; a pose that never came up would
        // otherwise pass unchecked.
        Assert.Equal(Actions.Order(), seen.Select(entry => entry.Action).Distinct().Order());

        // A shrunk figure is an enemy in a far place, which flies off rather than lying down.
        Assert.Equal(Actions.Where(action => action != wqState.dd).Order(), seen.Where(entry => entry.Shrunk).Select(entry => entry.Action).Order());
    }

    [Fact]
    public void A_spells_frames_and_a_movers_idle_sheet_are_asked_for_afresh_until_shown_and_a_long_spell_not_all_at_once()
    {
        using var player = TenAgainstTen(_ => "巨蛙");
        var (battle, host) = (player.Battle, player.Host);
        var own = battle.fdlist.Where(combatant => combatant.ismy).ToList();
        var enemies = battle.fdlist.Where(combatant => !combatant.ismy).ToList();
        var lastAsked = new Dictionary<Picture, int>();
        var shown = new HashSet<Picture>();
        var faults = new List<string>();
        var mostWaiting = 0;
        var step = 0;

        // The player's side strikes, so that each striker leaves its idle sheet for a while; one enemy casts a spell of 25 frames.
        battle.roleOrderid = battle.petcout;
        battle.check_turnStart();
        battle.roleOrderList.Clear();
        // Own combatant and enemy are paired by index, so no two strikers share a target.
        foreach (var (i, actor) in own.Index())
        {
            battle.roleOrderList[actor] = new(Order.gongji, enemies[i]);
        }

        battle.roleOrderList[enemies[^1]] = new(Order.fashu, own[0], new actSkill(player.Game, "地狱烈火", default, false, Saves.Tables));
        for (; battle.turnStart; step++)
        {
            Assert.True(step < 40 * User.Patience, "the round does not end");
            // Emptied before each frame, so that it holds only what was asked for in this step.
            host.Prefetched = [];
            player.Frames();
            foreach (var picture in host.Prefetched)
            {
                lastAsked[picture] = step;
            }

            var drawn = host.Runtime.Draws.Commands.ToArray().Select(command => command.Picture).OfType<Picture>().ToHashSet();
            // The call to shown.Add lets a spell frame through only the first time it is drawn,
            // and keeps count of the different frames for the check at the end.
            foreach (var frame in drawn.Where(picture => picture.Path.Contains("/skill/地狱烈火/") && shown.Add(picture)))
            {
                // The request must come from this step or the one before: a frame first shown in
                // step 12 has to have been asked for in step 11 or 12.
                if (!lastAsked.TryGetValue(frame, out var when) || when < step - 1)
                {
                    faults.Add($"{frame.Path} shown in step {step}, last asked for in {(lastAsked.ContainsKey(frame) ? when : "none")}");
                }
            }

            // Counts the spell frames asked for but not yet shown, and keeps the highest count
            // over the whole round.
            mostWaiting = Math.Max(mostWaiting, lastAsked.Count(entry => entry.Key.Path.Contains("/skill/地狱烈火/") && !shown.Contains(entry.Key)));
            foreach (var combatant in battle.fdlist.Where(combatant => combatant.isshow && combatant.IsStanding))
            {
                var idle = combatant.frole.dz.Sheet.Picture!;
                // A combatant that has left its idle sheet must have it asked for in this very
                // step. The default of -1 stands for never asked and matches no step, as steps
                // count from 0.
                if (!drawn.Contains(idle) && lastAsked.GetValueOrDefault(idle, -1) != step)
                {
                    faults.Add($"{combatant.Pet.name} in step {step}: its idle sheet neither drawn nor asked for");
                }
            }
        }

        Assert.Equal("", string.Join('\n', faults.Take(20)));
        Assert.Equal(25, shown.Count);
        // The lower bound shows that frames were asked for ahead of being shown, the upper one
        // that the 25 were not all asked for together.
        Assert.InRange(mostWaiting, 1, 8);
    }

    [Fact]
    public void A_number_over_the_players_side_leaves_the_bars_clear()
    {
        // Takes the species with the smallest Anchor.Y for all places but the characters', so that
        // the numbers are tried at one extreme of the figures.
        var shortest = Saves.Tables.pet_sys.Where(row => Saves.Tables.FindSpecies(row.petname) != null)
            .MinBy(row => FightRole.PosesOf(row, variant: false)[(int)wqState.dz].Sheet.Anchor.Y)!.petname;
        using var player = TenAgainstTen(_ => shortest);
        foreach (var combatant in player.Battle.fdlist.Where(combatant => combatant.ismy))
        {
            combatant.Heal(100);
        }

        // Plays until the last number has ended, so the digits are compared with the bars along
        // their whole way and not only where they start.
        for (var frame = 0; player.Battle.hertlist.Exists(strip => strip.start); frame++)
        {
            player.Frames();
            var bars = player.PictureAreas("Dat/UI图标/小血条空");
            var covered = player.PictureAreas("mainUI/效果/num").Where(digit => bars.Exists(digit.Overlaps));
            Assert.True(!covered.Any(), $"frame {frame}: {string.Join(" ", covered)}");
        }
    }

    /// <summary>The species whose idle figures paint highest above their feet, tallest first.</summary>
    static readonly string[] Tallest = [.. Saves.Tables.pet_sys.Where(row => Saves.Tables.FindSpecies(row.petname) != null)
        .OrderByDescending(row => PaintedReach(FightRole.PosesOf(row, variant: false)[(int)wqState.dz])).Select(row => row.petname)];

    /// <summary>
    /// Pets and enemies share the ten tallest: places 3 and 13 both get Tallest[3].
    /// </summary>
    static string TallestMix(int i) => Tallest[i % 10];

    /// <summary>
    /// An edge that just touches the outer one still counts as within.
    /// </summary>
    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    static IEnumerable<(string Name, Pose[] Poses, Vector2[] Places, Vector2[] Swings)> Figures(Player player)
    {
        var tables = Saves.Tables;
        Vector2[] ownPlaces = [.. player.Game.vlist], enemyPlaces = [.. Enumerable.Range(0, 10).Select(BattleLayout.EnemyPlace)];
        // A swing point belongs to the attacker but is reckoned from the target's place, so the
        // player's side swings at the enemies' places plus Reach, and the enemies at the player's
        // places minus Reach.
        Vector2[] fromOwnSide = [.. enemyPlaces.Select(place => place + Reach)], fromEnemySide = [.. ownPlaces.Select(place => place - Reach)];
        Vector2[] all = [.. ownPlaces, .. enemyPlaces], swings = [.. fromOwnSide, .. fromEnemySide];
        // Roles are tried only in the places and swings of the player's side, species in those of
        // both. The star marks a row of pet_sys_by in the messages, so that it is not mistaken for
        // the pet_sys row of the same name.
        return
        [
            .. tables.role_sys.Select(role => (role.rolename, FightRole.PosesOf(role), ownPlaces, fromOwnSide)),
            .. tables.pet_sys.Select(species => (species.petname, FightRole.PosesOf(species, variant: false), all, swings)),
            .. tables.pet_sys_by.Select(species => (species.petname + "*", FightRole.PosesOf(species, variant: true), all, swings)),
        ];
    }

    /// <summary>How far above its feet a pose paints at its full size, read from its pixels.</summary>
    static float PaintedReach(Pose pose)
    {
        var picture = pose.Sheet.Picture!;
        var pixels = picture.GetPixels();
        // The sheet holds its frames in rows of equal height, and positions are reckoned within
        // one such row.
        var frameHeight = picture.PixelHeight / pose.Sheet.Rows;
        var top = frameHeight;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
            {
                // Turns the index into a pixel row and that into a row within the frame: in a
                // picture 400 wide with frames 100 high, index 90050 is row 225 and so row 25 of
                // its frame. The smallest over all frames is kept.
                top = Math.Min(top, i / picture.PixelWidth % frameHeight);
            }
        }

        var bounds = pose.BoundsAt(default);
        // With the feet at zero, a negative Y lies above them. Bounds that start at -180 and are
        // 200 high, with the first paint at row 25 of 100, give 180 - 50 = 130.
        return -bounds.Y - top / (float)frameHeight * bounds.Height;
    }

    /// <summary>The names that are cut, that cover another name, or that cover a face.</summary>
    static IEnumerable<string> NameClashes(Player player)
    {
        var combatants = player.Battle.fdlist;
        var names = combatants.ConvertAll(combatant => NameOf(player, combatant));
        var faces = combatants.ConvertAll(Face);
        foreach (var (i, name) in names.Index())
        {
            // A name counts as cut if it is wider than 200 pixels, with half a pixel for rounding,
            // or if it leaves the screen.
            if (name.Width > 200.5f || !Within(name, Screen))
            {
                yield return $"{combatants[i].Pet.remarkname} cut at {name}";
            }

            // Face gives an empty rectangle where a pose has no face, which would let the overlap
            // check below pass without testing anything.
            if (faces[i].Width <= 0)
            {
                yield return $"{combatants[i].Pet.name} has no face";
            }

            foreach (var (j, other) in names.Index())
            {
                // Each pair of names is compared once, hence i < j, whereas a name is held against
                // every face, its own included.
                if (i < j && name.Overlaps(other))
                {
                    yield return $"{combatants[i].Pet.remarkname} over {combatants[j].Pet.remarkname}";
                }

                if (name.Overlaps(faces[j]))
                {
                    yield return $"{combatants[i].Pet.remarkname} on the face of {combatants[j].Pet.remarkname}";
                }
            }
        }
    }

    /// <summary>A figure as the scene drew it, and whether it paints a point, read from the picture's own pixels.</summary>
    sealed record DrawnFigure(FightDraw Combatant, DrawCommand Command, Pixel[] Pixels)
    {
        public bool Paints(Vector2 point) => Paints(point, Command.Source);

        /// <summary>Whether each of its idle frames paints a point, or none does; the figure moves on while it is clicked.</summary>
        public bool AlwaysPaints(Vector2 point, bool paints = true) => Frames().All(source => Paints(point, source) == paints);

        IEnumerable<Rect> Frames()
        {
            // The source is given in fractions of the picture, so a width of 0.125 means eight
            // frames and the fourth starts at 0.375. Rounding absorbs the error of the division.
            var frames = (int)MathF.Round(1 / Command.Source.Width);
            return Enumerable.Range(0, frames).Select(frame => Command.Source with { X = frame * Command.Source.Width });
        }

        bool Paints(Vector2 point, Rect source)
        {
            var (area, picture) = (Command.Area, Command.Picture!);
            // Keeps the pixel index below within the picture, as a point outside the area would
            // land in another frame or past the array.
            if (!area.Contains(point))
            {
                return false;
            }

            // Carries the point over to the sheet: 50 pixels into an area 200 wide is 0.25 of the
            // frame, and with a source from 0.375 and 0.125 wide in a picture of 1600 pixels that
            // is column 650.
            var within = (point - area.Position) / area.Size;
            var x = (int)((source.X + within.X * source.Width) * picture.PixelWidth);
            var y = (int)((source.Y + within.Y * source.Height) * picture.PixelHeight);
            // The pixels lie row by row, and one counts as painted from about half opacity on, so
            // faint edges do not.
            return Pixels[y * picture.PixelWidth + x].A >= 128;
        }

        /// <summary>The middles of the screen's pixels, two apart, where it paints.</summary>
        public List<Vector2> PaintedPoints()
        {
            var area = Command.Area;
            var points = new List<Vector2>();
            for (var y = MathF.Floor(area.Y) + 0.5f; y < area.Bottom; y += 2)
            {
                for (var x = MathF.Floor(area.X) + 0.5f; x < area.Right; x += 2)
                {
                    if (Paints(new Vector2(x, y)))
                    {
                        points.Add(new Vector2(x, y));
                    }
                }
            }

            return points;
        }
    }

    /// <summary>The idle figures in the order in which they were drawn, bottom first.</summary>
    static List<DrawnFigure> DrawnFigures(Player player)
    {
        var figures = new List<DrawnFigure>();
        foreach (var command in player.Host.Runtime.Draws.Commands)
        {
            // Kin share one picture, so the area has to match as well to tell them apart. A figure
            // in another pose or place than its idle one matches nothing.
            var owner = player.Battle.fdlist.Find(combatant => command.Picture == combatant.frole.dz.Sheet.Picture
                && command.Area == combatant.frole.dz.BoundsAt(combatant.frole.DrawnPoint, combatant.frole.DrawnScale));
            if (owner is not null)
            {
                figures.Add(new DrawnFigure(owner, command, command.Picture!.GetPixels()));
            }
        }

        // Fails unless the number of idle figures found equals the number of combatants, so this
        // is for scenes in which all stand idle.
        Assert.Equal(player.Battle.fdlist.Count, figures.Count);
        return figures;
    }

    /// <summary>Points, six pixels apart, wherever two figures or their boxes meet, and at each face and each middle.</summary>
    static IEnumerable<Vector2> PointsWhereFiguresMeet(List<DrawnFigure> figures)
    {
        // What the figure is drawn on together with its box, since a click may count for either.
        Rect Reach(DrawnFigure figure) => Union(figure.Command.Area, figure.Combatant.HitBox);
        foreach (var figure in figures)
        {
            yield return figure.Combatant.FaceArea.Center;
            yield return figure.Combatant.FigureArea.Center;
            foreach (var other in figures)
            {
                // Figures that do not meet give null and are skipped. Each pair comes up in both
                // orders, so its points are tried twice.
                if (other == figure || Intersection(Reach(figure), Reach(other)) is not { } meeting)
                {
                    continue;
                }

                // The middles of screen pixels, where a picture's pixel is not a question of rounding.
                for (var y = MathF.Floor(meeting.Y) + 0.5f; y < meeting.Bottom; y += 6)
                {
                    for (var x = MathF.Floor(meeting.X) + 0.5f; x < meeting.Right; x += 6)
                    {
                        yield return new Vector2(x, y);
                    }
                }
            }
        }

        static Rect Union(Rect a, Rect b)
        {
            var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
            return new Rect(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top);
        }

        // Rectangles that only touch along an edge have no common area and give null.
        static Rect? Intersection(Rect a, Rect b)
        {
            var (left, top, right, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));
            return left < right && top < bottom ? new Rect(left, top, right - left, bottom - top) : null;
        }
    }

    /// <summary>Where the painter put the face of the idle figure, in the row that faces the other side.</summary>
    static Rect Face(FightDraw combatant)
    {
        // The row of the sheet depends on who it is: 2 for a character, 1 for a pet of the
        // player's side and 0 for an enemy.
        var row = combatant.frole.isRole ? 2 : combatant.ismy ? 1 : 0;
        return combatant.frole.dz.FaceAt(combatant.frole.DrawnPoint, row, combatant.frole.DrawnScale) ?? default;
    }

    static FightDraw EnemyIn(Player player, int place) =>
        player.Battle.fdlist.Single(combatant => !combatant.ismy && combatant.frole.location == BattleLayout.EnemyPlace(place));

    static Pose Pose(FightDraw combatant, wqState action) => action switch
    {
        wqState.bjz => combatant.frole.bjz,
        wqState.dz => combatant.frole.dz,
        wqState.dd => combatant.frole.dd,
        wqState.fy => combatant.frole.fy,
        wqState.gj => combatant.frole.gj,
        wqState.ph => combatant.frole.ph,
        wqState.pq => combatant.frole.pq,
        _ => combatant.frole.sf,
    };

    /// <summary>The hero and four partners, of these roles.</summary>
    static SaveList Party(string[] roles)
    {
        // The first role becomes the hero and the rest join in their order; the save that
        // WithPartner returns has to be carried on, or a partner would be lost.
        var save = Saves.New(roles[0]);
        foreach (var role in roles[1..])
        {
            save = save.WithPartner(role);
        }

        return save;
    }

    /// <summary>
    /// Ten against ten: five characters, and in every other place one of the given species, which the pets and the enemies take in
    /// turn (the pets 0 to 4, the enemies 10 to 19); each but the characters with a name of eight letters.
    /// </summary>
    static Player TenAgainstTen(Func<int, string> species)
    {
        var player = Player.OffMap(Party(["巨魔王", "神天兵", "舞天姬", "龙太子", "英女侠"]));
        Fight(player, species);
        return player;
    }

    /// <summary>A new fight of <see cref="TenAgainstTen"/>; <paramref name="names"/> names a place's combatant by its species.</summary>
    static void Fight(Player player, Func<int, string> species, Func<int, string, string>? names = null)
    {
        names ??= (i, _) => LongName(i);
        // The rows that take pets, in ascending order, so that the i-th pet of the roster goes to
        // the i-th such row.
        var slots = Save.getIt()!.teamlist.Where(row => Formation.TakesPets(row.index)).Select(row => row.index).Order().ToList();
        Save.Change(save =>
        {
            foreach (var (i, slot) in slots.Index())
            {
                // Row and pet are joined by number: the i-th row gets 100 + i here, and the i-th
                // dummy of the roster below has the same id.
                Formation.RowOf(save, slot).rid = 100 + i;
            }
        });
        var roster = player.PetWindow.petList;
        // The roster is emptied first, so that pets of an earlier fight of the same player do not
        // stay beside those with the same ids.
        roster.Clear();
        roster.AddRange(slots.Select((_, i) => new Dummy { name = species(i), remarkname = names(i, species(i)), id = 100 + i }));
        // Enemies are counted from 10, so that species and names can tell them from the pets by
        // the place alone.
        player.Fight(FightStyle.cwgy_fight, [.. Enumerable.Range(10, 10).Select(i => new Dummy { name = species(i), remarkname = names(i, species(i)) })]);
        player.Frames(2);

        // Distinct for the places 0 to 19: the last digit picks the fifth letter and the tens the
        // sixth, so place 13 is called 云岭守关丁二号将.
        static string LongName(int i) => $"云岭守关{"甲乙丙丁戊己庚辛壬癸"[i % 10]}{"一二"[i / 10]}号将";
    }
}
