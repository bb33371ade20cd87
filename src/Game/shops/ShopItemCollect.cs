// PENDING
namespace Cloudroad.Game;

public class ShopItemCollect
{
    /// <summary>
    /// Keeps nothing of the item and tells no listener.
    /// </summary>
    public void setData(Items item) { }
}
