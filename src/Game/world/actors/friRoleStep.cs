namespace Cloudroad.Game;

/// <summary>A follower: a partner who walks after the one before it in the chain, the first after the hero.</summary>
public sealed class friRoleStep(myGame game) : Walker(game)
{
    const float FollowDistance = 200;
    const float LostDistance = 1000;

    /// <summary>The leader; none for the first follower.</summary>
    public friRoleStep? sfriend { get; private set; }

    /// <summary>Whether it follows at all.</summary>
    public bool isfri { get; private set; }

    /// <summary>Whether it is walking.</summary>
    public bool isStep => IsWalking;

    /// <summary>The point under the feet, in scene pixels.</summary>
    public Vector2 loc => ScenePosition;

    protected override bool IsWalking { get; set; }

    Vector2 HeroPosition => game.mapdraw.rolestep.ScenePosition;

    Vector2 LeaderPosition => sfriend?.ScenePosition ?? HeroPosition;

    /// <summary>Binds a partner and places it on the hero.</summary>
    public void initStep(Role rl, friRoleStep? sfriend, bool isfri)
    {
        Bind(rl);
        this.sfriend = sfriend;
        this.isfri = isfri;
        ScenePosition = HeroPosition;
    }

    public override void update()
    {
        if (LagsBy(LostDistance))
        {
            Stop();
            ScenePosition = HeroPosition;
        }
        else if (!IsWalking)
        {
            getstep();
        }

        base.update();
    }

    /// <summary>Starts a path to the leader if that is far; answers whether it did.</summary>
    public bool getstep() => LagsBy(FollowDistance) && WalkTo(MapSpace.ToMap(LeaderPosition));

    protected override void Arrive()
    {
        if (!getstep())
        {
            Stop();
        }
    }

    bool LagsBy(float distance) => isfri && Vector2.Distance(ScenePosition, LeaderPosition) > distance;
}
