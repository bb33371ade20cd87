namespace Cloudroad.Forge.Check;

/// <summary>Every picture, sound and skin that the code asks for by a fixed path exists.</summary>
sealed class FixedAssetRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content) =>
    [
        .. content.Required("assets").SelectMany(line => content.Need(line["path"], line["frames"].Length > 0 ? line.Int("frames") : 1)),
        .. content.Data.lablist.SelectMany(skin => content.Need($"{skin.path}/{skin.sname}")),
        .. content.Data.lablist.Where(skin => skin.labsize < 1).Select(skin => content.At(skin, "labsize must be at least 1")),
    ];
}
