/*
 * Goes from the needed services to the options that offer them, the opposite way to DialogueRule,
 * which starts from the options.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every action that does something is offered by somebody, on a map where it works.</summary>
sealed class ServiceRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var (action, map) in content.Needs.Of<ServiceNeed>())
        {
            // Compares only the beginning, so an option whose action continues after the needed
            // text counts as an offer too.
            var offers = content.Options.Where(option => option.Action.StartsWith(action, StringComparison.Ordinal)).ToList();
            if (offers.Count == 0)
            {
                yield return content.In(nameof(content.Data.mapacter), $"nobody offers {action}");
            }

            // An empty map means that the service works everywhere.
            foreach (var offer in offers.Where(offer => map.Length > 0 && offer.Npc.mapname != map))
            {
                yield return content.At(offer.Npc, $"{action} works only on {map}");
            }
        }
    }
}
