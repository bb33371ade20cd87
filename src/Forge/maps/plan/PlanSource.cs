namespace Cloudroad.Forge.Maps;

/// <summary>A plan together with all the text that it was read from, its theme's included.</summary>
public sealed record PlanSource(MapPlan Plan, string Text)
{
    public static List<PlanSource> All(Sources sources) =>
        [.. sources.Files("maps", "*.map").Select(file => Read(sources, Path.GetFileNameWithoutExtension(file)))];

    public static PlanSource Read(Sources sources, string name)
    {
        var text = sources.Text($"maps/{name}.map");
        var plan = PlanReader.Read(name, text, Theme);
        return new PlanSource(plan, text + Theme(plan.Theme));

        string Theme(string theme) => sources.Text($"maps/themes/{theme}.theme");
    }
}
