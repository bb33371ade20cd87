using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every picture, sound and skin that the code asks for by a fixed path exists.</summary>
sealed class FixedAssetRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content) =>
    [
        .. content.Needs.Of<AssetNeed>().SelectMany(need => content.Need(need.Path, need.Frames)),
        .. content.Data.lablist.SelectMany(skin => content.Need($"{skin.path}/{skin.sname}")),
        .. content.Data.lablist.Where(skin => skin.labsize < 1).Select(skin => content.At(skin, "labsize must be at least 1")),
    ];
}
