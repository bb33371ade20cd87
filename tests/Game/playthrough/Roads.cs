namespace Cloudroad.Game.Tests;

/// <summary>One change of map: by a courier's dialogue option, or else by the portal at a point.</summary>
sealed record Leg(string From, string To, Vector2 Portal = default, (string Npc, string Option)? Courier = null);

/// <summary>The ways between the maps, as the shipped tables give them.</summary>
static class Roads
{
    const string Journey = "mapjump:";

    static IEnumerable<mapJump> Portals => Saves.Tables.mapJump.Concat(Saves.Tables.maphouseJump);

    static IEnumerable<Leg> Rides =>
        from npc in Saves.Tables.mapacter
        from option in new[] { npc.select1, npc.select2, npc.select3, npc.select4 }
            .Zip([npc.action1, npc.action2, npc.action3, npc.action4])
        where option.Second?.StartsWith(Journey) == true
        select new Leg(npc.mapname, option.Second![Journey.Length..].Split('、')[0], Courier: (npc.remark, option.First!));

    /// <summary>The start of a way with the fewest changes of map.</summary>
    public static Leg FirstLeg(string from, string to)
    {
        List<Leg> legs = [.. Rides, .. Portals.Select(row => new Leg(row.desname, row.souname, Cells.Point(row.despoint)))];

        // Searched backwards, so that the leg which reaches the start is the first of the way.
        HashSet<string> reached = [to];
        for (var frontier = new Queue<string>(reached); frontier.TryDequeue(out var map);)
        {
            foreach (var leg in legs.Where(leg => leg.To == map && reached.Add(leg.From)))
            {
                if (leg.From == from)
                {
                    return leg;
                }

                frontier.Enqueue(leg.From);
            }
        }

        throw new PlayException($"No way leads from {from} to {to}.");
    }

    /// <summary>Where those who come the other way arrive: near the portal, but clear of it.</summary>
    public static Vector2 ArrivalBy(mapJump portal) =>
        Cells.Point(Portals.First(back => back.desname == portal.souname && back.souname == portal.desname).soupoint);
}
