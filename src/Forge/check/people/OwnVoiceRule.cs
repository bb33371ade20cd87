using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>
/// No two people on the maps share a shown name or a greeting: a player tells people apart by them, and a new-year
/// parcel names its recipient by the shown name alone. That both are filled in is the business of the table reader.
/// </summary>
sealed class OwnVoiceRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var people = content.Data.mapacter;
        return
        [
            .. Repeats(people, npc => npc.remark, "name"),
            .. Repeats(people, npc => npc.message, "greeting"),
        ];

        IEnumerable<Fault> Repeats(List<mapacter> rows, Func<mapacter, string?> cell, string what) =>
            from same in rows.GroupBy(cell)
            let first = same.First()
            from npc in same.Skip(1)
            select content.At(npc, $"the {what} is that of id {first.id} on {first.mapname} too");
    }
}
