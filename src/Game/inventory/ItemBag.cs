// PENDING
namespace Cloudroad.Game;

public partial class ItemBag(myGame game) : Window(game, "ItemBag", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Items> itemlist = [];
    public Dictionary<int, zbclass> zblist = [];
    public Dictionary<string, Items> zbitemlist = [];
    public Items? select_item;
    public Role? role;
    public Items? emptyItem => null;
    public void addItem(itemcon its, sData dt) { }
    public void initRoleBtn() { }
    public void setItem(List<itemcon> rows) { }
    public void setZBItem(List<itemcon> rows, SaveList save) { }
    protected override void DrawContent() { }
}
