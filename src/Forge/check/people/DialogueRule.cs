/*
 * Checks the options of the NPCs in two passes: first whether all filled options of a row would be
 * shown, then whether each action has a form that the dialogue knows. Actions without a form of
 * their own must equal one of the ServiceNeed actions, so a new service is accepted once it is
 * among the needs.
 */
using System.Text.RegularExpressions;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every option is shown, and its action is one that the dialogue understands.</summary>
sealed partial class DialogueRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var npc in content.Data.mapacter)
        {
            var options = DialogueOption.Of(npc).ToList();
            // The list ends at the first empty caption and shows equal captions once. Captions A,
            // B, A, C show 3 of 4 options, and A, empty, C shows 1 of 2; both are faults.
            var shown = options.TakeWhile(option => option.Caption.Length > 0).DistinctBy(option => option.Caption);
            if (shown.Count() < options.Count(option => !option.IsEmpty))
            {
                yield return content.At(npc, "an option is hidden: captions must differ and be filled from select1 on, without a gap");
            }
        }

        var services = content.Needs.Of<ServiceNeed>().Select(service => service.Action).ToHashSet();
        foreach (var option in content.Options.Where(option => !IsUnderstood(option, services)))
        {
            yield return content.At(option.Npc, $"the dialogue does not understand the action '{option.Action}'");
        }
    }

    /// <summary>
    /// The single colon is required of every action, as Key and Argument are split at it. A task
    /// argument looks like 治安任务&amp;before|after; one that starts with shenshouduihuan&amp; falls
    /// through to the services instead.
    /// </summary>
    static bool IsUnderstood(DialogueOption option, HashSet<string> services) =>
        option.Action.Count(':') == 1 && option.Key switch
        {
            "visble" or "新年兜兜" or "item_buy" => true,
            "mapjump" => option.Destination is not null,
            "menpai_fight" => option.Argument == option.Npc.name,
            "task" when !option.Argument.StartsWith("shenshouduihuan&", StringComparison.Ordinal) => MapTask().IsMatch(option.Argument),
            _ => services.Contains(option.Action),
        };

    /// <summary>The text before and after the place, which the game writes in brackets. A ghost's name replaces 鬼物.</summary>
    [GeneratedRegex(@"^(治安任务|宝图任务|抓鬼任务(?=.*鬼物))&[^&|\[\]]*\|[^&|\[\]]*$")]
    private static partial Regex MapTask();
}
