/*
 * Makes one battle move per call: while a round plays out it only lets frames pass, and otherwise
 * it draws an order, a target or a click in an open picker.
 */
namespace Cloudroad.Harness.Soak;

sealed partial class Monkey
{
    void Fight()
    {
        var battle = player.Battle;
        if (battle.turnStart)
        {
            Wait(random.Next(120));
            return;
        }

        // The weights are relative and need not add up to one; a picker weighs zero unless it is
        // shown.
        random.PickWeighted<(double Weight, Action Act)>(
        [
            (0.4, () => Aim(own: !Game.att_enemy)),
            (0.04, () => Aim(own: true)),
            (0.1, () => Command("法术")),
            (0.05, () => Command("道具")),
            (0.06, () => Command("捕抓")),
            (0.03, () => Command("防御")),
            (temper.Laziness, () => Command("自动")),
            (battle.fashup.showThis ? 0.6 : 0, () => ClickSomethingIn(BattleLayout.SpellPicker.Inflate(100, 0))),
            (battle.itemp.showThis ? 0.3 : 0, () => ClickSomethingIn(BattleLayout.MedicinePicker)),
            (0.005, ProveInputIsFree),
        ], move => move.Weight).Act();
    }

    void Command(string name) => Click(name, Array.Find(BattleLayout.Commands, command => command.Name == name).Area.Center);

    void Aim(bool own)
    {
        // Beside one standing combatant, a fallen one is drawn once in six times (0.2 of 1.2).
        var target = random.PickWeighted(player.Battle.Side(own), combatant => combatant.IsFallen ? 0.2 : 1);
        Click(target.Pet.name, target.HitBox.Center);
    }
}
