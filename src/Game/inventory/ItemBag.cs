// PENDING
namespace Cloudroad.Game;

public partial class ItemBag(myGame game) : Window(game, "ItemBag", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Items> itemlist = [];
    public void initRoleBtn() { }
    public void setItem(List<itemcon> rows) { }
    public void setZBItem(List<itemcon> rows, SaveList save) { }
    protected override void DrawContent() { }
}
