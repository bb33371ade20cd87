namespace Cloudroad.Game;

/// <summary>How one enemy is made. Unless told otherwise it has its species' exact aptitudes and growth, and all its skills.</summary>
/// <param name="Kind">The species.</param>
/// <param name="Caption">The name shown in battle.</param>
sealed record EnemyRecipe(string Kind, string Caption, int Level)
{
    public bool IsBoss { get; init; }
    public EnemyLook Look { get; init; }

    /// <summary>Stands in for the table row of its species.</summary>
    public pet_zizhi? Species { get; init; }
    public Spread Aptitudes { get; init; } = Spread.Exact;
    public Spread Growth { get; init; } = Spread.Exact;

    /// <summary>The attribute points per level that are dealt out at random.</summary>
    public int PointsPerLevel { get; init; } = 5;

    /// <summary>The chance of each skill of its species.</summary>
    public int KindSkillChance { get; init; } = Xi.I01;
    /// <summary>Skills that follow those of its species.</summary>
    public string[] Skills { get; init; } = [];
    /// <summary>It gets <see cref="Skills"/> only if its species has a table row.</summary>
    public bool SkillsNeedSpecies { get; init; }

    public Edge Edge { get; init; }
    /// <summary>HP on top of what its level gives.</summary>
    public int ExtraHp { get; init; }
    /// <summary>Its maximum HP, whatever its attributes come to.</summary>
    public int? FixedHp { get; init; }

    /// <summary>The leader of enemies like this one: a boss some levels above them, by default with the variant's look.</summary>
    public EnemyRecipe Leader(string kind, string caption, int levelsAbove = 2, bool variant = true) => this with
    {
        Kind = kind,
        Caption = caption,
        Level = Level + levelsAbove,
        IsBoss = true,
        Look = variant ? EnemyLook.Variant : EnemyLook.Plain,
    };

    /// <summary>The same enemy, of a species drawn from a list.</summary>
    public EnemyRecipe AnyOf(params IReadOnlyList<string> kinds) => this with { Kind = Rng.Pick(kinds) };

    /// <summary>Makes the enemy.</summary>
    public Pet petyuanxiaonemy(myGame game, sData data)
    {
        var pet = new Pet(game)
        {
            idkey = Pet.NewKey(),
            name = Kind,
            remarkname = Caption,
            level = Level,
            isboss = IsBoss,
            by = (int)Look,
        };

        var species = Species ?? data.FindSpecies(Kind);
        if (species is not null)
        {
            Inherit(pet, species);
        }

        var inborn = Cells.Names(species?.skill).Where(_ => Luck.Roll() < KindSkillChance);
        var taught = species is null && SkillsNeedSpecies ? [] : Skills;
        pet.skillList.AddRange(inborn.Concat(taught).Select(skill => new PetSkill(game, skill, data)));

        DealAttributes(pet);
        Edge.GiveTo(pet);
        pet.jhp += FixedHp is { } total ? total - pet.HP : ExtraHp;
        pet.currentHP = pet.HP;
        return pet;
    }

    void Inherit(Pet pet, pet_zizhi species)
    {
        pet.gongji_z = (int)Aptitudes.Of(species.gj_zz);
        pet.fangyu_z = (int)Aptitudes.Of(species.fy_zz);
        pet.tili_z = (int)Aptitudes.Of(species.tl_zz);
        pet.fali_z = (int)Aptitudes.Of(species.fl_zz);
        pet.sudu_z = (int)Aptitudes.Of(species.sd_zz);
        pet.dubi_z = (int)Aptitudes.Of(species.db_zz);
        pet.chengzhang_z = Growth.Of(Cells.Float(species.cz));
    }

    // Each attribute draws from what the ones before it left, and agility takes the rest.
    void DealAttributes(Pet pet)
    {
        int least = Level + Xi.I02, pool = PointsPerLevel * Level;
        int Draw()
        {
            var share = Rng.Range(0, pool);
            pool -= share;
            return least + share;
        }

        pet.tizhi = Draw();
        pet.moli = Draw();
        pet.liliang = Draw();
        pet.naili = Draw();
        pet.mijie = least + pool;
    }
}
