// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Makes a standing actor from an afightboss row, built from its loc and remark.
/// </summary>
public sealed class BossFighter : StandingActor
{
    public BossFighter(myGame game, afightboss act, sData data) : base(game, act.loc, act.remark, SpriteSheet.None, 0) => acter = act;
    public afightboss acter { get; }
    protected override void OnClick() { }
}
