// PENDING
namespace Cloudroad.Game;

public class skillState
{
    public int shanghai_lin, fangyu_lin, shanbi_lin, lingli_lin, shp, smp;
}
