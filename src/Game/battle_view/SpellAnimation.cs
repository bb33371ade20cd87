namespace Cloudroad.Game;

/// <summary>Plays the frames and the sound of a spell, and tells its heir when the targets reel, when it hits and when it ends.</summary>
public abstract class SpellAnimation(myGame game)
{
    /// <summary>Stands in for a spell without a table row, so that its result is still applied.</summary>
    static readonly SpellCell Unlisted = new(Frames: 1, HitFrame: 0, Anchor: default, SoundFrame: -2);

    /// <summary>A frame is shown for several ticks, in which the next ones are decoded.</summary>
    const int FramesAhead = 4;

    readonly List<Picture?> sourselist = [];
    readonly gtTool gtt = new(2);
    SpellCell _cell;
    int index;

    /// <summary>The animation is playing.</summary>
    public bool active { get; private set; }

    /// <summary>The spell shown.</summary>
    public string fsname { get; private set; } = "";

    protected myGame Game => game;

    public virtual void update()
    {
        if (!active || !gtt.CheckTime())
        {
            return;
        }

        if (index == 0)
        {
            Reel();
        }

        if (index >= _cell.Frames - 1)
        {
            active = false;
            End();
            return;
        }

        if (index == _cell.SoundFrame)
        {
            game.fashuAudio.Play(assetSourse_audio.Load($"Assets/Audio/SK/{fsname}.wav"));
        }

        if (++index == _cell.HitFrame)
        {
            Hit();
        }
    }

    /// <summary>Loads a spell and starts it.</summary>
    protected void setFashu(string name)
    {
        if (name != fsname)
        {
            Release();
        }

        fsname = name;
        var row = dtData.getIt()?.fashu_sys.Find(row => row.name == name);
        _cell = row == null ? Unlisted : Cells.Spell(row.sys);
        sourselist.Clear();
        for (var i = 1; row != null && i <= _cell.Frames; i++)
        {
            sourselist.Add(assetSourse_fashu.Load($"Assets/SkillEffect/skill/{name}/{name}{i}.png"));
        }

        if (_cell.Frames <= 1)
        {
            _cell = _cell with { Frames = 1, HitFrame = 0 };
        }

        (active, index) = (true, -1);
        PrefetchAhead();
    }

    /// <summary>Gives back the memory of the frames last shown.</summary>
    public void Release() => sourselist.ForEach(frame => frame?.Release());

    /// <summary>Plays the same spell again, from its first frame or, if that is the hit, from just before.</summary>
    protected void Replay() => (active, index) = (true, _cell.HitFrame == 0 ? -1 : 0);

    /// <summary>
    /// Asks for the next few frames, each time anew until it is shown. All of a long spell at once would be as large as the
    /// rest of the battle, and its later frames would be the first pictures to go before they are shown.
    /// </summary>
    void PrefetchAhead()
    {
        for (var ahead = Math.Max(0, index + 1); ahead <= index + FramesAhead && ahead < sourselist.Count; ahead++)
        {
            sourselist[ahead]?.Prefetch();
        }
    }

    protected void DrawAt(Vector2 anchor)
    {
        if (active)
        {
            PrefetchAhead();
        }

        if (active && index >= 0 && index < sourselist.Count)
        {
            Gui.Picture(anchor - 2 * _cell.Anchor, sourselist[index], scale: 2);
        }
    }

    protected abstract void Reel();

    protected abstract void Hit();

    protected abstract void End();
}
