namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    /// <summary>The own orders of the last round, which the automatic battle repeats, in the next battle too.</summary>
    public readonly OrderedDictionary<FightDraw, RoleOrder> auto_fc = [];

    /// <summary>Gives this round's orders automatically and closes the command phase.</summary>
    public void autoF()
    {
        roleOrderList.Clear();
        if (auto_fc.Count == 0 || dtData.getIt() is not { } data)
        {
            foreach (var actor in Side(own: true))
            {
                Record(actor, new RoleOrder(Order.gongji, AnyOf(own: false)));
            }
        }
        else
        {
            var sameBattle = fdlist.Contains(auto_fc.GetAt(0).Key);
            foreach (var (last, order) in auto_fc)
            {
                if (Find(last.Pet.idkey) is { } actor && (sameBattle ? order : AimAnew(actor, order, data)) is { } repeated)
                {
                    Record(actor, repeated);
                }
            }
        }

        game.autofight.CountRound();
        roleOrderid = petcout;
        check_turnStart();
    }

    /// <summary>An order of the last battle with a target in this one. Medicines and captures are not carried over.</summary>
    RoleOrder? AimAnew(FightDraw actor, RoleOrder order, sData data)
    {
        if (order is not { roleOrder: Order.fashu, ordername: { } skill })
        {
            return order.roleOrder switch
            {
                Order.gongji => new RoleOrder(Order.gongji, AnyOf(own: false)),
                Order.fangyu => order,
                _ => null,
            };
        }

        var target = actSkill.Describe(skill.skillname, actor.frole.isRole, data)?.Targeting switch
        {
            actSkill.TargetsSelf => actor,
            actSkill.TargetsAlly => AnyOf(own: true),
            actSkill.TargetsEnemy => AnyOf(own: false),
            _ => null,
        };
        return target == null ? null : new RoleOrder(Order.fashu, target, skill);
    }

    FightDraw? AnyOf(bool own) => fDataHelp.Draw(Side(own), _ => true);
}
