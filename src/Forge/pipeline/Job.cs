namespace Cloudroad.Forge;

/// <summary>A piece of work that runs beside the others, and only when its inputs or its code have changed.</summary>
/// <param name="Name">Unique in its family.</param>
/// <param name="Inputs">Every piece of source text that the result depends on, joined in any way.</param>
public sealed record Job(string Name, string Inputs, Action<JobOutput> Run)
{
    /// <summary>Heavier jobs start first, so that no core is left with a long one at the end.</summary>
    public double Weight { get; init; } = 1;

    /// <summary>Replaces <see cref="IFamily.Code"/> for this job.</summary>
    public IEnumerable<string>? Code { get; init; }
}
