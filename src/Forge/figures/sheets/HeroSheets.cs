/*
 * Builds the jobs that paint a hero's body sheets and the sheets of a weapon in a hero's hands.
 * Body and Weapon make their outfits at once, because the outfits' source text is part of a job's
 * inputs, and leave puppets and painting to the job's callback. Both save a picture per action and
 * write its cell into the table row given by id. A weapon's sheet is cropped to its own ink, and
 * the anchor in its cell ties it to the foot point.
 */
namespace Cloudroad.Forge.Figures;

/// <summary>The sheets of the playable characters, and of the weapons that are laid over them frame for frame.</summary>
static class HeroSheets
{
    /// <summary>This hero's rows in the weapon table carry a "1", so that he can share a look with another.</summary>
    const string MarkedWielder = "神天兵";

    /// <summary>
    /// Fixes the row order of the eight-row map sheets, top to bottom, for bodies and weapons
    /// alike.
    /// </summary>
    static readonly View?[] Compass =
        [View.DownRight, View.DownLeft, View.UpLeft, View.UpRight, View.Down, View.Left, View.Up, View.Right];

    /// <summary>A stance (<c>stance=</c> names its hero) is another way of fighting and is never seen on the map.</summary>
    public static bool IsStance(Recipe hero) => hero.Heading.Option("stance") != null;

    public static string[] Wielders(Recipe weapon) => weapon.Heading.Option("for")?.Split(',') ?? [];

    public static Job Body(RecipeBook book, Recipe hero, int id)
    {
        var outfit = new Outfit(book, hero);
        return new Job($"hero {hero.Name}", $"{id} {hero.Heading.Text} {outfit.Source}", output =>
        {
            var puppet = new Puppet(outfit, Sheet.Density);
            output.Cells("role_sys", id, ("rolename", hero.Name));
            SpriteAction[] onMap = IsStance(hero) ? [] : [SpriteAction.Walk, SpriteAction.Stand];
            foreach (var action in SpriteAction.Battle.Concat(onMap))
            {
                // Map actions fill eight rows. Battle actions have four, with null rows kept
                // blank: Return uses the first, Idle the first and third, the others the third
                // alone.
                var views = onMap.Contains(action) ? Compass
                    : action == SpriteAction.Return ? [View.DownRight, null, null, null]
                    : [action == SpriteAction.Idle ? View.DownRight : null, null, View.Squaring, null];
                var sheet = new Sheet(puppet, action, views);
                // Headroom has to go in before Save and the cells, which all measure from Frame.
                sheet.Frame = action == SpriteAction.Idle ? SpeciesSheets.WithHeadroom(sheet.Frame, hero) : sheet.Frame;
                sheet.Save(output, $"Assets/人物/{hero.Name}/{action.File}.png");
                output.Cells("role_sys", id, (action.Column, sheet.Cell));
                if (action == SpriteAction.Idle)
                {
                    output.Cells("role_sys", id, ("ink", sheet.InkCell), ("face", sheet.FaceCell));
                }
            }
        })
        { Weight = 2 };
    }

    public static Job Weapon(RecipeBook book, Recipe weapon, string wielder, int id)
    {
        Outfit Armed(string hero) =>
            new(book, book.Find("hero", hero) ?? throw weapon.Heading.Error($"no hero {hero}"), weapon: weapon.Name);
        // With a stance, battle sheets show the weapon on the stance's hero and map sheets on the
        // wielder, yet both are saved under the wielder's name.
        Outfit onMap = Armed(wielder), inBattle = Armed(weapon.Heading.Option("stance") ?? wielder);
        return new Job($"weapon {wielder} {weapon.Name}", $"{id} {weapon.Heading.Text} {onMap.Source} {inBattle.Source}", output =>
        {
            void Save(Puppet puppet, SpriteAction action, View?[] views)
            {
                var sheet = new Sheet(puppet, action, views, weaponOnly: true);
                sheet.Save(output, $"Assets/武器/{wielder}/{weapon.Name}/{action.File}.png");
                output.Cells("wuqi_sys", id, (action.Column, sheet.Cell));
            }

            // Only the name in the table gets the "1"; the picture's path keeps the plain weapon
            // name.
            output.Cells("wuqi_sys", id, ("role", wielder), ("name", wielder == MarkedWielder ? weapon.Name + "1" : weapon.Name));
            var fighter = new Puppet(inBattle, Sheet.Density);
            // A preview weapon gets a single Idle row and no map sheets.
            if (weapon.Heading.Option("only") == "preview")
            {
                Save(fighter, SpriteAction.Idle, [View.DownRight, null, null, null]);
                return;
            }

            foreach (var action in SpriteAction.Battle)
            {
                Save(fighter, action, [null, null, action == SpriteAction.Return ? View.DownRight : View.Squaring, null]);
            }

            var walker = new Puppet(onMap, Sheet.Density);
            Save(walker, SpriteAction.Walk, Compass);
            Save(walker, SpriteAction.Stand, Compass);
        });
    }
}
