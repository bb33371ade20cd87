/*
 * Checks each heirloom in three independent steps, so one row can yield several faults: the piece
 * must be in the table it names, the remark must be short enough, and each filled attribute cell
 * must parse. The known attribute names come from the game's own enum, so a new member is accepted
 * here without a change.
 */
using System.Text.RegularExpressions;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>An heirloom is a piece that exists, with attributes that the game adds up and a name that fits its tool tip.</summary>
sealed partial class HeirloomRule : IContentRule
{
    const int LongestName = 7;

    static readonly HashSet<string> Attributes = [.. Enum.GetValues<att_type>().Select(zhuangBei_att.gettype)];

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var heirloom in content.Data.zbcclist)
        {
            // An unknown table, or one that holds no equipment, gives an empty list and so ends in
            // the same fault as a missing piece.
            var pieces = TableSchema.Find(heirloom.table)?.Rows(content.Data).OfType<EquipmentRow>() ?? [];
            if (!pieces.Any(piece => piece.name == heirloom.name))
            {
                yield return content.At(heirloom, $"{heirloom.table} has no piece {heirloom.name}");
            }

            if (heirloom.remark.Length > LongestName)
            {
                yield return content.At(heirloom, $"remark has more than {LongestName} characters");
            }

            string?[] cells = [heirloom.jc_att, heirloom.att1, heirloom.att2, heirloom.att3, heirloom.att4, heirloom.att5, heirloom.att6];
            // Null cells are dropped, so an attribute may be left out. The others must both match
            // the pattern and carry a known name before the plus sign.
            foreach (var cell in cells.OfType<string>().Where(cell => !Attributes.Contains(Attribute().Match(cell).Groups["name"].Value)))
            {
                yield return content.At(heirloom, $"'{cell}' is not an attribute, a plus sign and a whole number");
            }
        }
    }

    /// <summary>
    /// The plus sign is required and the percent sign optional, so an attribute's name may be
    /// followed by +120 or +120%, but not by -5.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)\+[0-9]{1,9}%?$")]
    private static partial Regex Attribute();
}
