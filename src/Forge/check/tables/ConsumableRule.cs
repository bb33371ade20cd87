/*
 * Checks medicines and dishes through the shared local function Effect, which matches act against
 * the pattern and then looks for its amount in the effect text. Dishes must also have a price that
 * parses as an int, and gems a name of the right form.
 */
using System.Text.RegularExpressions;

namespace Cloudroad.Forge.Check;

/// <summary>The cells that the game takes apart when a medicine, a dish or a gem is used have the form it expects.</summary>
sealed partial class ConsumableRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        return
        [
            .. data.item_yaopin.SelectMany(row => Effect(row, row.act, row.effect)),
            .. data.item_pengreng.SelectMany(row => Effect(row, row.act, row.effect)),
            .. data.item_pengreng.Where(dish => !int.TryParse(dish.price, out _))
                .Select(dish => content.At(dish, $"price '{dish.price}' is not a whole number")),
            .. data.item_baoshi.Where(gem => gem.name.Length != 3 || gem.name.Contains('-'))
                .Select(gem => content.At(gem, "a gem's name has three characters and no hyphen")),
        ];

        IEnumerable<Fault> Effect(Game.ItemRow row, string act, string text)
        {
            // A cell that fails the pattern has no amount to look for, so each row yields one
            // fault at most here.
            if (Act().Match(act) is not { Success: true } match)
            {
                yield return content.At(row, $"act '{act}' is none of hp:N, mp:N, %hp:N, %mp:N and fhp:N");
            }
            else if (!text.Contains(match.Groups["amount"].Value))
            {
                // The amount is sought as it is written: hp:0500 needs 0500 in the text, and 500
                // would not do.
                yield return content.At(row, $"the effect text does not state the amount of {act}");
            }
        }
    }

    /// <summary>
    /// The percent sign goes with hp and mp only, so %fhp:5 is refused. Nine digits at most keep
    /// the amount within an int, as 999999999 is below 2147483647.
    /// </summary>
    [GeneratedRegex("^(%?[hm]p|fhp):(?<amount>[0-9]{1,9})$")]
    private static partial Regex Act();
}
