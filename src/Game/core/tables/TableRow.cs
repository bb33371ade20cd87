namespace Cloudroad.Game;

/// <summary>A row of a static table. Fields are stored and digested in declaration order, those of a base class first.</summary>
public abstract class TableRow
{
    public int id;
}
