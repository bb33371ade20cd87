namespace Cloudroad.Game;

/// <summary>An enemy that stands on the map under a fight mark. A click stops the hero and starts its fight.</summary>
public abstract class MapFighter : StandingActor
{
    protected MapFighter(myGame game, string point, string name, SpriteSheet sheet, int po) : base(game, point, name, sheet, po) =>
        isfight = true;

    // Immediate-mode buttons and window backgrounds do not consume the frame's click, so they are asked for here.
    protected override bool TakesClicks =>
        base.TakesClicks && !Static_info.ischeckgj && !Static_info.startLoading
        && !Static_info.talkstate && !Gui.IsControlAt(game.mosPoint);

    protected static int AnyFacing() => Rng.Range(0, 2);

    protected sealed override void OnClick()
    {
        game.mapdraw.rolestep.Stop();
        StartFight();
    }

    protected abstract void StartFight();
}
