// PENDING
namespace Cloudroad.Game;

public class FightDraw
{
    public List<skillState> skillStateList = [];
}
