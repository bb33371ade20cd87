/*
 * Defines one job that reads the skin table row by row, turns each row into label, button and
 * field styles with Read, and writes them as JSON to the row's path. For paths of two parts it
 * also records the label and button font sizes in the "lablist" table.
 */
using System.Text.Json;
using Cloudroad.Engine;

namespace Cloudroad.Forge.Windows;

/// <summary>Turns content/skins.tsv into the packaged skins and the table of their font sizes.</summary>
static class SkinTable
{
    const string File = "skins.tsv";

    /// <summary>
    /// The rim of the lettering, unless the row says "no".
    /// </summary>
    static readonly Rgba Ink = ToRgba(Palette.Ink.Shaded(0.35f));
    static readonly Rgba Paper = ToRgba(Palette.Paper.Lit());

    enum Look
    {
        Plain,
        Boxed,
    }

    /// <summary>
    /// The table's text is passed as the job's second argument; the rows are read only when the job
    /// runs.
    /// </summary>
    public static Job Job(Sources sources) => new("skins", sources.Text(File), output =>
    {
        foreach (var (index, row) in sources.Table(File).Index())
        {
            var path = row["path"];
            var skin = Read(row);
            output.File(path, JsonSerializer.SerializeToUtf8Bytes(skin));
            // "a/b" is recorded, but "a" and "a/b/c" are not. The key still counts skipped rows,
            // so keys can have gaps.
            if (path.Split('/') is [var folder, var name])
            {
                output.Cells("lablist", index + 1, ("path", folder), ("sname", name),
                    ("labsize", skin.Label.FontSize), ("butsize", skin.Button.FontSize));
            }
        }
    });

    static SkinFile Read(SourceRow row)
    {
        var label = new StyleFile(
            row.Int("size"),
            ToRgba(row.Color("color")),
            row["rim"] == "no" ? Rgba.Clear : Ink,
            row.Enum<Align>("align"),
            Wrap: row["wrap"] == "yes");
        // Button and field start as copies of the label, and an empty cell keeps the label's
        // value.
        var button = label with { FontSize = SizeOr("button_size"), Color = ColorOr("button_color") };
        var field = label with { FontSize = SizeOr("field_size"), Color = ColorOr("field_color") };
        if (Is("button", Look.Boxed))
        {
            // Built afresh, so only the font size survives from the row; colour, rim and alignment
            // are the same for every boxed button.
            button = new StyleFile(button.FontSize, Paper, ToRgba(Palette.Malachite.Shaded(0.55f)), Align.Center, HoverColor: Rgba.White)
            {
                Background = ControlArt.ButtonPath(ButtonState.Normal),
                HoverBackground = ControlArt.ButtonPath(ButtonState.Hover),
                PressedBackground = ControlArt.ButtonPath(ButtonState.Pressed),
                Border = ControlArt.ButtonBorder,
            };
        }

        if (Is("field", Look.Boxed))
        {
            // Copied instead, so the field keeps its own colour and the label's rim.
            field = field with
            {
                Align = Align.Left,
                Wrap = false,
                Padding = 8,
                Background = ControlArt.FieldPath,
                Border = ControlArt.FieldBorder,
            };
        }

        return new SkinFile(label, button, field);

        int SizeOr(string column) => row[column] == "" ? label.FontSize : row.Int(column);

        Rgba ColorOr(string column) => row[column] == "" ? label.Color : ToRgba(row.Color(column));

        // The test for an empty cell comes first, so that Enum is not asked to read one.
        bool Is(string column, Look look) => row[column] != "" && row.Enum<Look>(column) == look;
    }

    /// <summary>
    /// Bytes become fractions of one: 255 gives 1 and 51 gives 0.2.
    /// </summary>
    static Rgba ToRgba(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
