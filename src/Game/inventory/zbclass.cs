// PENDING
namespace Cloudroad.Game;

public class zbclass
{
    /// <summary>
    /// Starts as an empty dictionary, so entries can be added at once.
    /// </summary>
    public Dictionary<string, Items> zbitlist = [];
}
