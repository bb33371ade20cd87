namespace Cloudroad.Game;

/// <summary>The hero on the map: a click on the ground sends it there, and the camera follows.</summary>
public sealed class RoleStep : Walker
{
    /// <summary>Every so many lion levels add the base step to the hero's pace.</summary>
    const int LionLevelsPerPace = 20;

    static readonly Rect MarkerArea = new(-99, -120, 198, 172);

    /// <summary>The button bar and the two top corners.</summary>
    static readonly Rect[] HudAreas = [new(960, 1000, 960, 80), new(1480, 5, 440, 110), new(0, -5, 236, 164)];

    readonly SpriteSheet moutx = new(Package.Picture("mainUI/mouse"), 24);

    public RoleStep(myGame game) : base(game) => ScenePosition = Screen.Bounds.Center;

    /// <summary>The click markers now shown.</summary>
    public List<mousClass> moulist { get; } = [];

    /// <summary>The point under the feet, on the screen.</summary>
    public Vector2 loc => ScenePosition - game.mapdraw.maploc;

    protected override bool IsWalking
    {
        get => Static_info.stepFlg;
        set => Static_info.stepFlg = value;
    }

    bool IsHeld => game.itemBuy.isVisble || game.fightdeal.HoldsParty || Static_info.talkstate || Static_info.mouseStop;

    bool IgnoresClicks =>
        IsHeld || !FormPop.isNull || Static_info.ischeckgj || game.jfshop.isVisble || game.itemsell.isVisble;

    /// <summary>Binds the main character. The pace is fixed here for the whole run.</summary>
    public void initStep(Role rl)
    {
        Bind(rl);
        step = BaseStep * (LionLevel.Current / LionLevelsPerPace + 1);
    }

    /// <summary>Walks to a point in map pixels, without a marker, unless something holds the hero.</summary>
    public void setVecStep(Vector2 pos)
    {
        if (!IsHeld)
        {
            WalkTo(pos);
        }
    }

    public override void update()
    {
        if (myGame.left_clickOne && !IgnoresClicks && !IsOverHud(game.mosPoint))
        {
            var clicked = game.mosPoint + game.mapdraw.maploc;
            WalkTo(MapSpace.ToMap(clicked));
            moulist.Add(new mousClass(0, clicked));
        }

        base.update();
    }

    public override void draw()
    {
        foreach (var marker in moulist)
        {
            moutx.Draw(MarkerArea.Offset(marker.mousp - game.mapdraw.maploc), marker.index);
        }

        base.draw();
    }

    protected override void Animate()
    {
        base.Animate();
        for (var i = moulist.Count - 1; i >= 0; i--)
        {
            if (++moulist[i].index == moutx.Frames)
            {
                moulist.RemoveAt(i);
            }
        }
    }

    protected override void MoveTo(Vector2 scenePoint)
    {
        var scene = game.mapdraw;
        scene.maploc = Camera.Follow(scene.maploc, scene.SceneSize, ScenePosition, scenePoint);
        base.MoveTo(scenePoint);
    }

    bool IsOverHud(Vector2 pointer) => game.taskzhui.rect.Contains(pointer) || HudAreas.Any(area => area.Contains(pointer));
}

/// <summary>The marker of one click on the ground.</summary>
public sealed class mousClass(int index, Vector2 loc)
{
    /// <summary>The frame shown.</summary>
    public int index = index;

    /// <summary>The clicked point in scene pixels.</summary>
    public readonly Vector2 mousp = loc;
}
