// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Makes a standing actor from a taskfight row and keeps it in acter.
/// </summary>
public sealed class NpcFigter : StandingActor
{
    public NpcFigter(myGame game, taskfight act, sData data) : base(game, act.loc, act.remark, SpriteSheet.None, 0) => acter = act;
    public taskfight acter { get; }
    protected override void OnClick() { }
}
