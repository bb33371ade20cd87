namespace Cloudroad.Forge.Figures;

/// <summary>The battle sheets of pets and monsters: facing the viewer on the first row, and away on the second.</summary>
static class SpeciesSheets
{
    static readonly View?[] Views = [View.DownRight, View.UpLeft];

    /// <summary>The game lowers the bars of a few figures, whose <c>headroom</c> leaves that much blank above them.</summary>
    public static SKRectI WithHeadroom(SKRectI frame, Recipe recipe) =>
        frame with { Top = frame.Top - (int)recipe.Heading.Number("headroom", 0) };

    public static Job Job(RecipeBook book, Recipe recipe, int id)
    {
        List<(string Table, string Folder, Outfit Outfit)> looks = [("pet_sys", "BB", Outfit.Armed(book, recipe))];
        if (recipe.HasVariant)
        {
            looks.Add(("pet_sys_by", "by", new Outfit(book, recipe, variant: true)));
        }

        var inputs = $"{id} {recipe.Heading.Text} {string.Concat(looks.Select(look => look.Outfit.Source))}";
        return new Job($"species {recipe.Name}", inputs, output =>
        {
            Puppet[] puppets = [.. looks.Select(look => new Puppet(look.Outfit, Sheet.Density))];
            foreach (var action in SpriteAction.Battle.Where(action => action != SpriteAction.Return))
            {
                Sheet[] sheets = [.. puppets.Select(puppet => new Sheet(puppet, action, Views))];
                if (action == SpriteAction.Idle)
                {
                    // Map monsters cut a variant's idle sheet by the ordinary row, so the two share one frame.
                    var shared = WithHeadroom(sheets.Select(sheet => sheet.Frame).Aggregate(SKRectI.Union), recipe);
                    Array.ForEach(sheets, sheet => sheet.Frame = shared);
                }

                foreach (var ((table, folder, _), sheet) in looks.Zip(sheets))
                {
                    string Path(SpriteAction file) => $"Assets/{folder}/{id}/{file.File}.png";
                    sheet.Save(output, Path(action));
                    output.Cells(table, id, (action.Column, sheet.Cell));
                    if (action == SpriteAction.Idle)
                    {
                        output.Cells(table, id, ("ink", sheet.InkCell), ("face", sheet.FaceCell));
                    }
                    if (action == SpriteAction.Charge)
                    {
                        output.Alias(Path(SpriteAction.Return), Path(action));
                        output.Cells(table, id, (SpriteAction.Return.Column, sheet.Cell), ("petname", recipe.Name));
                    }
                }
            }
        });
    }
}
