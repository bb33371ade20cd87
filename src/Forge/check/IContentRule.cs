namespace Cloudroad.Forge.Check;

/// <summary>One thing that the game assumes of its content. Rules are listed in <see cref="ContentChecker"/>.</summary>
public interface IContentRule
{
    IEnumerable<Fault> Check(CheckedContent content);
}
