/*
 * Checks the sheets that FigureSheet lists, first one by one for a readable cell and a picture
 * that fits it, then against each other. For the latter the frame counts are gathered per figure:
 * bodies must return from an attack late enough for the slowest reaction, and a weapon must match
 * a body that wields it.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every figure has its sheets, with frame counts that the battle's timing can bear.</summary>
sealed class SheetRule : IContentRule
{
    /// <summary>With a longer swing a reflected blow can cancel a combo.</summary>
    const int LongestSwing = 9;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var sheets = FigureSheet.All(content.Data).ToList();
        // A malformed cell counts as 0 frames here, so that the comparisons can still run; its own
        // fault comes from the first check below.
        var figures = sheets.GroupBy(sheet => sheet.Row, sheet => (sheet.Action, sheet.Frames ?? 0))
            .Select(figure => (Row: figure.Key, Frames: figure.ToDictionary())).ToList();
        var bodies = figures.FindAll(figure => figure.Row is not wuqi_sys);
        // Anyone may hit anyone, so the slowest reaction of all bodies is the measure: lengthening
        // one bjz or fy can bring faults on other figures.
        var reaction = bodies.Select(body => Math.Max(body.Frames["bjz"], body.Frames["fy"])).DefaultIfEmpty().Max();
        return
        [
            .. sheets.SelectMany(sheet => sheet.Frames is >= 2 and var frames
                ? content.Need(sheet.Path, frames, sheet.Rows)
                : [content.At(sheet.Row, $"{sheet.Action} '{sheet.Cell}' is not frames,x.y with at least 2 frames")]),
            .. content.Data.npc_sys.SelectMany(npc => Cells.TryPoint(npc.sys, out _)
                ? content.Need($"NPC/{npc.name}", npc.name == "火" ? 13 : 8, 2)
                : [content.At(npc, $"sys '{npc.sys}' is not a point")]),
            .. bodies.Where(body => !IsInTime(body.Frames["gj"], body.Frames["ph"], reaction))
                .Select(body => content.At(body.Row, "the attacker would be back before its target has finished reacting")),
            .. figures.Where(figure => figure.Row is wuqi_sys weapon && !Wielders(weapon).Any(body => IsInStep(figure.Frames, body)))
                .Select(figure => content.At(figure.Row, "the frame counts differ from those of the wielder")),
        ];

        // A role name such as 剑侠客_刀 is cut at the underscore, so it counts as a wielder of the
        // weapons of 剑侠客. One matching look is enough.
        IEnumerable<Dictionary<string, int>> Wielders(wuqi_sys weapon) =>
            bodies.Where(body => body.Row is role_sys role && role.rolename.Split('_')[0] == weapon.role).Select(body => body.Frames);
    }

    /// <summary>
    /// With a swing of 6 and a way back of 6 the right side is 3 * 9 = 27, so a reaction of 3
    /// frames (21) is in time and one of 4 (28) is not.
    /// </summary>
    static bool IsInTime(int swing, int back, int reaction) => swing <= LongestSwing && back >= 4 && 7 * reaction <= 3 * (swing + back - 3);

    /// <summary>
    /// An action that the body has no sheet for is compared with the weapon's own count and so
    /// passes.
    /// </summary>
    static bool IsInStep(Dictionary<string, int> weapon, Dictionary<string, int> body) =>
        weapon.All(sheet => body.GetValueOrDefault(sheet.Key, sheet.Value) == sheet.Value);
}
