namespace Cloudroad.Game;

/// <summary>The places of the battle screen, which its painter shares.</summary>
public static class BattleLayout
{
    public const int CommandSize = 120;

    /// <summary>The command buttons; the automatic battle comes first.</summary>
    public static readonly (string Name, Rect Area)[] Commands =
    [
        ("自动", new(1800, 960, CommandSize, CommandSize)),
        ("捕抓", new(1680, 960, CommandSize, CommandSize)),
        ("道具", new(1560, 960, CommandSize, CommandSize)),
        ("防御", new(1800, 840, CommandSize, CommandSize)),
        ("法术", new(1800, 720, CommandSize, CommandSize)),
    ];

    public const int PickerCells = 6, CellSize = 80, CellStep = 90;
    public static readonly Rect SpellPicker = new(1806, 124, 104, 556);
    public static readonly Rect MedicinePicker = new(970, 970, 556, 104);

    /// <summary>Right of the message log, whose last lines carry a victory's reward, and left of the map's button bar.</summary>
    public static readonly Vector2 AutoPanelStart = new(600, 930), AutoPanelSize = new(318, 138);
    public static readonly Vector2 AutoTitle = new(110, 30), AutoRounds = new(140, 70);
    public static readonly Rect AutoClose = new(286, 4, 32, 32);

    public static readonly Vector2 BarSize = new(100, 14), HealthFill = new(100, 12), ManaFill = new(100, 6);

    /// <summary>A cell of the spell picker, from its corner. Each further six make a column to the left.</summary>
    public static Rect SpellCell(int index) =>
        new(12 - SpellPicker.Width * (index / PickerCells), 14 + CellStep * (index % PickerCells), CellSize, CellSize);

    /// <summary>A cell of the medicine picker, from its corner.</summary>
    public static Rect MedicineCell(int index) => new(14 + CellStep * index, 12, CellSize, CellSize);

    /// <summary>Where an enemy stands: slots 0 to 4 are the rear row, 5 to 9 the front row.</summary>
    public static Vector2 EnemyPlace(int slot) =>
        new Vector2(300, 450) + slot % 5 * new Vector2(140, -80) + slot / 5 * new Vector2(140, 80);
}
