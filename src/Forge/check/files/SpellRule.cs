/*
 * Parses the sys cell of each spell and status as the game does and then asks for the pictures it
 * implies. A spell has one file per frame, numbered from 1, while a status has a single strip cut
 * into columns. A cell that cannot be used gives one fault, and its pictures are not looked for.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A spell has all of its frames and lands on one that is played; a status has its loop.</summary>
sealed class SpellRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content) =>
    [
        .. content.Data.fashu_sys.SelectMany(spell => AssetFaults.Parsed(Cells.Spell, spell.sys) is { } cell && IsPlayable(cell)
            ? Enumerable.Range(1, cell.Frames)
                .SelectMany(frame => content.Need($"Assets/SkillEffect/skill/{spell.name}/{spell.name}{frame}.png"))
            : [content.At(spell, $"sys '{spell.sys}' is not frames*hit*x.y*sound with the hit and the sound before the last frame")]),
        .. content.Data.fashu_state.SelectMany(status => AssetFaults.Parsed(Cells.Status, status.sys) is { } cell
            ? content.Need($"Assets/SkillEffect/state/{status.name}.png", cell.Frames)
            : [content.At(status, $"sys '{status.sys}' is not frames-x.y")]),
    ];

    /// <summary>
    /// With 10 frames the hit may be 1 to 9 and the sound -1 to 8.
    /// </summary>
    static bool IsPlayable(SpellCell cell) =>
        cell.HitFrame >= 1 && cell.HitFrame < cell.Frames && cell.SoundFrame >= -1 && cell.SoundFrame <= cell.Frames - 2;
}
