namespace Cloudroad.Game.Tests;

public sealed class CombatantTests : Arena
{
    const string Shadow = "Dat/人物/人物阴影";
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
            path.Add(shadows.MaxBy(feet => Vector2.Distance(feet, target.fd!.frole.stand)));
        }

        var swing = target.fd!.frole.stand + Reach;
        List<Vector2> back = [];
        foreach (var feet in path.Skip(path.LastIndexOf(swing)))
        {
            if (back.Count == 0 || back[^1] != feet)
            {
                back.Add(feet);
            }
        }

        var steps = back.Zip(back.Skip(1), Vector2.Distance).ToList();
        Assert.Equal(attacker.fd!.frole.stand, back[^1]);
        Assert.True(steps.Max() - steps.Min() < 1, string.Join(" ", steps));
    }

    /// <summary>Frames until something is so; 0 when it already is.</summary>
    int FramesUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < User.Patience, "waited in vain");
            meanwhile?.Invoke();
            Player.Frames();
        }

        return frames;
    }
}
