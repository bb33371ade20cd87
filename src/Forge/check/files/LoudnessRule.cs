/*
 * Decodes each sound and judges it by its loudest sample, then checks that the sounds named after
 * species and spells exist.
 */
using Cloudroad.Forge.Sound;

namespace Cloudroad.Forge.Check;

/// <summary>Every clip can be heard and none clips; every species has its five sounds.</summary>
public sealed class LoudnessRule : IContentRule
{
    static readonly string[] Actions = ["攻击", "受击", "防御", "死亡", "施法"];

    /// <summary>
    /// Keys that share a file are heard once. AsEnumerable leaves the parallel query, whose own
    /// Concat does not accept an ordinary sequence.
    /// </summary>
    public IEnumerable<Fault> Check(CheckedContent content) => content.Assets.Values
        .Where(entry => entry.IsSound).DistinctBy(entry => entry.File).AsParallel().AsOrdered()
        .SelectMany(entry => Listen(entry.Key, Vorbis.Decode(content.Bytes(entry.Key)!))).AsEnumerable()
        .Concat(content.Data.pet_zizhi.SelectMany(species =>
            Actions.SelectMany(action => content.Need($"Assets/Audio/SE/BB/{species.pet}{action}.wav"))))
        .Concat(content.Data.fashu_sys.SelectMany(spell => content.Need($"Assets/Audio/SK/{spell.name}.wav")));

    /// <summary>
    /// An empty clip counts as a peak of 0 and so as silent, where Max alone would throw. A peak of
    /// 0.04 is silent, 0.5 passes and 1.0 clips.
    /// </summary>
    static IEnumerable<Fault> Listen(string path, float[] samples) => samples.DefaultIfEmpty().Max(Math.Abs) switch
    {
        < 0.05f => [new Fault(path, "is silent")],
        < 1 => [],
        _ => [new Fault(path, "clips")],
    };
}
