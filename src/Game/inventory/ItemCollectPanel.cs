// PENDING
namespace Cloudroad.Game;

public class ItemCollectPanel
{
    /// <summary>
    /// The body is empty, so a call changes nothing.
    /// </summary>
    public void setData(Items item) { }
}
