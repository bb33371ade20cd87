/*
 * Runs the whole list of rules over one loaded content and prints their faults in list order, then
 * a summary line. A rule only answers faults; Report removes repeats, limits, prints and counts
 * them. The rules run in parallel on the same CheckedContent, so a rule must neither change it nor
 * count on another having run first.
 */
namespace Cloudroad.Forge.Check;

/// <summary>The content's lint.</summary>
public static class ContentChecker
{
    const int ShownPerRule = 15;

    public static IReadOnlyList<IContentRule> Rules { get; } =
    [
        new RequiredRowsRule(),
        new IdRangeRule(),
        new UniqueNameRule(),
        new SpeciesRule(),
        new SkillRule(),
        new TalentTreeRule(),
        new EquipmentLadderRule(),
        new WielderRule(),
        new RecyclingPriceRule(),
        new ConsumableRule(),
        new HeirloomRule(),
        new MarketRule(),
        new SupplyRule(),
        new GlyphRule(),
        new NpcRule(),
        new OwnVoiceRule(),
        new DialogueRule(),
        new ShopListRule(),
        new ServiceRule(),
        new FactionRule(),
        new DungeonRule(),
        new BossRule(),
        new SheetRule(),
        new FrameEdgeRule(),
        new SpellRule(),
        new IconRule(),
        new FixedAssetRule(),
        new LoudnessRule(),
        new MapFilesRule(),
        new PlacementRule(),
        new TravelRule(),
        new ArrivalRule(),
        new MeshRule(),
        new ReachRule(),
    ];

    /// <summary>Runs every rule, prints what they find and answers the number of faults.</summary>
    /// <param name="all">Prints every fault; else only the first few of each rule.</param>
    public static int Report(CheckedContent content, TextWriter output, bool all = false)
    {
        var total = 0;
        // ToList makes a lazy rule do its work inside the parallel query, and AsOrdered keeps the
        // output in the order of Rules. Distinct compares Where and Message, as Fault is a record.
        foreach (var (rule, faults) in Rules.AsParallel().AsOrdered().Select(rule => (rule, rule.Check(content).Distinct().ToList())))
        {
            var shown = all ? faults : faults.Take(ShownPerRule).ToList();
            shown.ForEach(output.WriteLine);
            // With 20 faults, 15 are printed and "... and 5 more" follows, yet all 20 count in the
            // total.
            if (shown.Count < faults.Count)
            {
                output.WriteLine($"... and {faults.Count - shown.Count} more from {rule.GetType().Name}; --all shows them.");
            }

            total += faults.Count;
        }

        output.WriteLine(total == 0 ? $"The content passes all {Rules.Count} rules." : $"Faults found: {total}.");
        return total;
    }
}
