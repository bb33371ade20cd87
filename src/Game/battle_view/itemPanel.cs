// PENDING
namespace Cloudroad.Game;

public class itemPanel
{
    public void setData(Items oid) { }
}
