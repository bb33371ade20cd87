namespace Cloudroad.Forge;

/// <summary>One kind of content, such as maps or icons: it turns its sources into jobs.</summary>
public interface IFamily
{
    /// <summary>Its name on the command line, and its folder in this project.</summary>
    string Name { get; }

    /// <summary>
    /// The source code on which its results depend, as path prefixes inside this project; "paint/" always counts.
    /// "layouts/" stands for the game's layout classes, "navmesh/" for its mesh tools and "game/" for the few other files
    /// of the game whose values a painter reads. PainterKeyTests fails when a painter reads any other part of the game.
    /// </summary>
    IEnumerable<string> Code => [$"{Name}/"];

    /// <summary>Must be quick, since it runs even when every job is cached: the work belongs inside the jobs.</summary>
    IEnumerable<Job> Jobs(Sources sources);

    /// <summary>Writes contact sheets to look at.</summary>
    void Gallery(Sources sources, Gallery gallery)
    {
    }
}
