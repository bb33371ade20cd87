namespace Cloudroad.Game.Tests;

sealed partial class Adventurer
{
    /// <summary>The wild maps near the first town, the gentlest first.</summary>
    static readonly string[] HuntingGrounds = ["东海湾", "东海沉船", "东海沉船二层", "江南野外", "大雁塔一层", "国境", "大雁塔二层"];

    /// <summary>How many levels below the hero's a map must be. Each defeat teaches caution.</summary>
    int _caution;

    /// <summary>The faction skill that the hero casts while the mana lasts.</summary>
    public string? FavouriteSkill { get; set; }

    FightDeal Battle => _player.Battle;

    /// <summary>Gives everybody's orders round after round, and answers whether the battle was won.</summary>
    public bool Fight() => FightOut(actor =>
    {
        if (actor == Hero && FavouriteSkill is not null && Hero.currentMP > Hero.MP / 4)
        {
            ChooseSkill(FavouriteSkill);
        }

        ClickWeakestEnemy();
    });

    /// <summary>Leaves the battle to the automatic button.</summary>
    public bool FightAutomatically()
    {
        _player.Command("自动");
        _player.Until(() => !Battle.isfight, LongestWalk);
        _player.RightClick(BattleLayout.AutoPanelStart + BattleLayout.AutoPanelSize / 2);
        return Aftermath();
    }

    /// <summary>The hero throws the net while the pets hold back, until a monster is caught or the mana is spent.</summary>
    public void FightToCapture()
    {
        var owned = Stored.petlist.Count;
        FightOut(actor =>
        {
            var hopeful = Stored.petlist.Count == owned && Hero.currentHP > 0 && Hero.currentMP >= 20 + WeakestEnemy.level;
            if (hopeful)
            {
                _player.Command(actor == Hero ? "捕抓" : "防御");
            }

            if (!hopeful || actor == Hero)
            {
                ClickWeakestEnemy();
            }
        });
    }

    /// <summary>Fights one wild battle on a map that suits the hero.</summary>
    public void Hunt()
    {
        var daring = Hero.level - _caution;
        LookForTrouble(HuntingGrounds.LastOrDefault(map => mapEnemy.StrengthOf(map).Level <= daring, HuntingGrounds[0]));
        _caution += Fight() ? 0 : 1;
    }

    /// <summary>Hunts, and spends what that earns, up to a level.</summary>
    public void TrainTo(int level) => Persist(
        () =>
        {
            Hunt();
            Grow();
        },
        until: () => Hero.level >= level);

    public void Track(string task) => _player.Track(task);

    /// <summary>Finds the monster of a running task and fights it.</summary>
    public void HuntDown(string task) => Persist(
        () =>
        {
            GoTo(Stored.RunningTask(task)!.mapname!);
            Approach(Scene.figterlist.Single(monster => monster.acter.taskname == task));
        },
        until: () => Stored.RunningTask(task) is null);

    /// <summary>Fights the guards of the dungeon just entered, in turn. Answers the names of those who were beaten.</summary>
    public List<string> ClearDungeon()
    {
        _player.UntilOnMap();
        var (dungeon, beaten) = (Map, new List<string>());
        while (Map == dungeon && Scene.fubenterlist is [var guard])
        {
            Persist(() => Approach(guard), until: () => !Scene.fubenterlist.Contains(guard));
            if (Map == dungeon)
            {
                beaten.Add(guard.acter.remark);
                Grow();
            }
        }

        return beaten;
    }

    Pet WeakestEnemy => _player.Enemies.Where(enemy => enemy.fd!.IsStanding).OrderBy(enemy => !enemy.fd!.IsValidTarget)
        .ThenBy(enemy => enemy.currentHP).First();

    void ClickWeakestEnemy() => _player.Click(WeakestEnemy);

    void ChooseSkill(string skill)
    {
        if (!Battle.fashup.showThis)
        {
            _player.Command("法术");
        }

        _player.ClickPicture("Skill/" + skill);
    }

    bool FightOut(Action<Pet> giveOrder)
    {
        UntilAskedForOrders();
        Persist(
            () =>
            {
                giveOrder(Battle.Acting!.Pet);
                _player.WatchRound();
            },
            until: () => !Battle.isfight);
        return Aftermath();
    }

    void UntilAskedForOrders()
    {
        _player.Until(() => Battle.isfight);
        _player.Frames(2);

        // Now and then the game asks for the pet that faces the player.
        while (_player.Game.systemcheck.datalist is [.., var set])
        {
            _player.Click(SystemCheck.Row.Position + new Vector2(set.key + 0.5f, 0.5f) * SystemCheck.Row.Height);
        }
    }

    bool Aftermath()
    {
        _player.UntilOnMap();
        return Map != FightRess.RespawnMap;
    }
}
