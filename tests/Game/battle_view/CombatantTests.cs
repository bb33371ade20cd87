/*
 * Plays short fights between dummies and checks what is seen and when: blows, runs, numbers over
 * figures, falls and a capture. A test first calls Fight, which must come before any use of a
 * dummy's fd, then gives orders through BeginRound or acts on a combatant directly. FramesUntil
 * plays on frame by frame, and its counts, the state of Battle and the pictures that Player saw
 * drawn are compared with what is expected.
 */
namespace Cloudroad.Game.Tests;

public sealed class CombatantTests : Arena
{
    const string Shadow = "Dat/人物/人物阴影", Digits = "mainUI/效果/num";
    /// <summary>How far left of the point it is shown over a number's first digit lies.</summary>
    const float DigitOffset = -30;
    /// <summary>
    /// ShadowCorner added to the corner of a drawn shadow gives the point of the feet. Reach leads
    /// from a target's point to where an attacker from the player's side swings, so a target at
    /// (400, 300) is struck from (540, 390).
    /// </summary>
    static readonly Vector2 ShadowCorner = new(68, 34), Reach = new(140, 90);

    [Fact]
    public void A_blow_lands_as_the_swing_starts_and_the_next_action_waits_for_the_run_home()
    {
        Dummy first = Dummy.Champion(), second = new(), target = new();
        Fight([first, second], [target]);
        BeginRound(Attacks(first, target), Attacks(second, target));

        FramesUntil(() => target.Lost > 0);
        Assert.Equal((1, true), (first.fd!.frole.gj.Frame, first.fd.frole.pq.OnLastFrame));
        var number = Assert.Single(Battle.hertlist, strip => strip.start);
        Assert.Equal(($"{target.Lost}", true), (number.Digits, number.hurt));

        // The check in meanwhile runs before each frame of the wait, so a second attacker that
        // starts while the first is still under way fails at once.
        FramesUntil(() => first.fd.roleState == RoleState.normal, meanwhile: () => Assert.NotEqual(RoleState.attack, second.fd!.roleState));
        Assert.InRange(FramesUntil(() => second.fd!.roleState == RoleState.attack), 0, 1);
    }

    [Fact]
    public void The_run_home_ends_at_home_in_even_steps()
    {
        Dummy attacker = Dummy.Champion(), target = new();
        Fight([attacker], [target]);
        BeginRound(Attacks(attacker, target));

        var path = new List<Vector2>();
        while (Battle.turnStart)
        {
            Player.Frames();
            var shadows = Player.PictureAreas(Shadow).ConvertAll(area => area.Position + ShadowCorner);
            // The target has a shadow too, so the one farthest from the target's point is taken as
            // the attacker's.
            path.Add(shadows.MaxBy(feet => Vector2.Distance(feet, target.fd!.frole.DrawnPoint)));
        }

        var swing = target.fd!.frole.DrawnPoint + Reach;
        List<Vector2> back = [];
        foreach (var feet in path.Skip(path.LastIndexOf(swing)))
        {
            // A position held over several frames counts once, or the standing frames would give
            // steps of length zero and spoil the comparison of step lengths.
            if (back.Count == 0 || back[^1] != feet)
            {
                back.Add(feet);
            }
        }

        // Each step takes it further from the target, and the last one lands at home: never beyond it and back.
        var steps = back.Zip(back.Skip(1), Vector2.Distance).ToList();
        var away = back.ConvertAll(feet => Vector2.Distance(feet, swing));
        Assert.Equal(attacker.fd!.frole.DrawnPoint, back[^1]);
        Assert.True(away.Zip(away.Skip(1)).All(pair => pair.Second > pair.First), string.Join(" ", back));
        Assert.True(steps.Max() - steps.Min() < 1, string.Join(" ", steps));
    }

    [Fact]
    public void A_number_shows_for_four_fifths_of_a_second()
    {
        Dummy own = new(), enemy = new();
        Fight([own], [enemy]);
        own.fd!.Heal(100);
        Player.Frames();
        // The 1 stands for the frame played just before, so this counts the frames from the
        // healing to the first one without digits.
        var shown = 1 + FramesUntil(() => !Player.SeesPicture(Digits));
        Assert.Equal(81f / Runtime.FixedStepsPerSecond, (float)shown / Runtime.FramesPerSecond, 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_felled_enemy_flies_off_up_and_to_the_left_and_a_felled_pet_lies_down(bool enemyFalls)
    {
        Dummy own = Dummy.Champion(), enemy = Dummy.Champion(), ownPrey = new() { MaxHp = 100 }, enemyPrey = new() { MaxHp = 100 };
        Fight([own, ownPrey], [enemy, enemyPrey]);
        var (attacker, victim) = enemyFalls ? (own, enemyPrey) : (enemy, ownPrey);
        BeginRound(Attacks(attacker, victim));

        var path = new List<Vector2>();
        FramesUntil(() => victim.fd!.IsFallen);
        FramesUntil(() => !Battle.turnStart && (!enemyFalls || !victim.fd!.isshow), meanwhile: () =>
        {
            // Takes the last area drawn with this picture, and adds nothing for a frame that does
            // not show it.
            if (Player.PictureAreas(victim.fd!.frole.bjz.Sheet.Picture!.Path) is [.., var body])
            {
                path.Add(body.Position);
            }
        });

        Assert.Equal((true, !enemyFalls), (victim.fd!.IsFallen, victim.fd.isshow));
        if (enemyFalls)
        {
            Assert.True(path[^1].X < path[0].X - 300 && path[^1].Y < path[0].Y - 300, $"{path[0]} to {path[^1]}");
        }
        else
        {
            Assert.True(victim.fd.frole.dd.OnLastFrame);
            Assert.True(Player.SeesPicture(victim.fd.frole.dd.Sheet.Picture!.Path));
        }
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(15, 6)]
    [InlineData(40, 3)]
    [InlineData(90, 3)]
    public void Each_ten_lion_levels_up_to_forty_quicken_the_run_and_the_swing(int lionLevel, int ticksPerSheetFrame)
    {
        // Level 0 is stored as 0, a higher one by the threshold asked for with one less, 14 for
        // level 15. The expected ticks are 7 less one for each full ten levels, at most four: 15
        // gives 6, while 40 and 90 both give 3.
        Save.Change(save => save.maininfo.dsz = lionLevel == 0 ? 0 : LionLevel.Threshold(lionLevel - 1));
        Dummy attacker = Dummy.Champion(), target = new();
        Fight([attacker], [target]);
        BeginRound(Attacks(attacker, target));

        FramesUntil(() => attacker.fd!.roleState == RoleState.attack);
        var frames = FramesUntil(() => target.Lost > 0);
        var steps = attacker.fd!.frole.pq.Frames;
        Assert.Equal((float)steps * ticksPerSheetFrame / Runtime.FixedStepsPerSecond, (float)frames / Runtime.FramesPerSecond, 0.03f);
    }

    [Theory]
    [InlineData("雷击", 10000, 2, 0)]
    [InlineData("雷击", 400, 1, 0)]
    [InlineData("奔雷咒", 10000, 2, 2)]
    [InlineData("奔雷咒", 400, 1, 2)]
    public void A_double_cast_shows_a_second_number_on_each_survivor_only(string skill, int health, int onTarget, int onOther)
    {
        Dummy caster = Dummy.Champion("高级法术连击"), target = new() { MaxHp = health }, other = new();
        Fight([caster], [target, other]);
        BeginRound(Casts(caster, skill, target));

        var points = new List<float>();
        var showing = new HashSet<HertNum>();
        while (Battle.turnStart)
        {
            Player.Frames();
            var digits = Player.PictureAreas(Digits);
            var next = 0;
            foreach (var strip in Battle.hertlist.Where(strip => strip.start))
            {
                // A strip is recorded only in the first frame that shows it; once it has ended it
                // is forgotten below, so that a strip started again counts as a new number.
                if (showing.Add(strip))
                {
                    points.Add(digits[next].X - DigitOffset);
                }

                // The digit areas come in the order of the strips: after a strip of three digits,
                // the next one's first digit is at index 3.
                next += strip.Digits.Length;
            }
            showing.RemoveWhere(strip => !strip.start);
        }

        int NumbersOn(Dummy pet) => points.Count(x => x == pet.fd!.frole.DrawnPoint.X);
        Assert.Equal((onTarget, onOther, 0), (NumbersOn(target), NumbersOn(other), NumbersOn(caster)));
    }

    [Fact]
    public void A_caught_monster_stays_in_sight_while_the_capture_plays_and_then_vanishes_without_a_fall()
    {
        Dummy own = Dummy.Champion(), wild = new() { by = 2 };
        Fight([own], [wild, new Dummy()], FightStyle.map_enemy);
        var roster = Player.PetWindow.petList.Count;
        Dice.Roll = 0;
        BeginRound(Casts(own, SkillTable.Capture, wild));

        // Two waits are needed, since active is also false before the capture begins and the
        // second alone would end at once.
        FramesUntil(() => wild.fd!.fashudraw.active);
        FramesUntil(() => !wild.fd!.fashudraw.active, meanwhile: () => Assert.True(wild.fd!.isshow && !wild.fd.IsFallen));
        Assert.Equal((false, roster + 1), (wild.fd!.isshow, Player.PetWindow.petList.Count));
        Player.Frames();
        Assert.False(Player.SeesPicture(wild.fd.frole.dd.Sheet.Picture!.Path) || Player.SeesPicture(wild.fd.frole.bjz.Sheet.Picture!.Path));
    }

    /// <summary>Frames until something is so; 0 when it already is.</summary>
    int FramesUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            // Bounds the wait, so that a condition that is never met fails the test instead of
            // hanging it.
            Assert.True(frames < User.Patience, "waited in vain");
            meanwhile?.Invoke();
            Player.Frames();
        }

        return frames;
    }
}
