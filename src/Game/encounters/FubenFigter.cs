// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Makes a standing actor from a fubenacter row, placed by mappoint rather than a loc.
/// </summary>
public sealed class FubenFigter : StandingActor
{
    public FubenFigter(myGame game, fubenacter act, sData data) : base(game, act.mappoint, act.remark, SpriteSheet.None, 0) => acter = act;
    public fubenacter acter { get; }
    protected override void OnClick() { }
}
