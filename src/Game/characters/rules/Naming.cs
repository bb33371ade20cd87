namespace Cloudroad.Game;

/// <summary>The name under which a character or a pet is shown.</summary>
public static class Naming
{
    const int Longest = 8;

    public static void Rename(Pet member, string name)
    {
        // Characters, not UTF-16 units: a rare character beyond the first plane is one character too.
        if (name.EnumerateRunes().Count() is 0 or > Longest)
        {
            Refusal.Tell("长度不正确，需要1-8个字符");
            return;
        }

        Save.Change(save =>
        {
            if (MemberRow.Of(save, member) is { } row)
            {
                member.remarkname = row.Name = name;
            }
        });
    }
}
