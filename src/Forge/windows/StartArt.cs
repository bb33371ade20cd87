/*
 * Paints the title screen's buttons, the start button of the creation screen and that screen's two
 * frames. Pieces makes one picture for each button and state, with the state's number in the path,
 * and builds the frames in place. The buttons are painted at the size the game draws them, the
 * frames at half.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The buttons and frames of the title and creation screens.</summary>
sealed class StartArt : IWindowArt
{
    /// <summary>The buttons' names are poetic, so each also says plainly what it does.</summary>
    static readonly (string Name, string Plainly, SKColor Color)[] TitleButtons =
    [
        (StartLoginLayout.NewGame, "新游戏", Palette.Cinnabar),
        (StartLoginLayout.Continue, "继续游戏", Palette.Jade.Shaded(0.12f)),
        (StartLoginLayout.Online, "未开放", Palette.Rgb(0x7d8590)),
        (StartLoginLayout.Quit, "退出", Palette.Azurite),
    ];

    /// <summary>
    /// The state's number plus one ends each path, so the values of ButtonState are part of the
    /// file names. Title buttons have a normal and a hover picture only; the start button has a
    /// pressed one as well.
    /// </summary>
    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        .. from button in TitleButtons
           from state in new[] { ButtonState.Normal, ButtonState.Hover }
           select TitleButton($"combtn/{button.Name}{(int)state + 1}", button.Name, button.Plainly, button.Color.In(state)),
        .. new[] { ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed }.Select(StartButton),
        Piece.Doubled(CreatRoleLayout.NameFramePicture, CreatRoleLayout.NameFrame.Size, canvas =>
        {
            canvas.Lacquer(new Rect(default, CreatRoleLayout.NameFrame.Size).Inflate(0, -4));
            Lettering.Draw(canvas, "姓名", new(54, 44), 32, Palette.Gold.Lit(0.5f), Palette.Ink);
        }),

        // The game draws it 200 wider than twice its size.
        Piece.Doubled(CreatRoleLayout.DescriptionFramePicture, CreatRoleLayout.DescriptionFrame.Size - new Vector2(200, 0), canvas =>
        {
            var frame = CreatRoleLayout.DescriptionFrame;
            // Squeezes the full-width panel into the narrower picture, so that the game's
            // stretching restores its proportions. A frame 1000 wide is scaled by 0.8 to fill 800.
            canvas.Scale((frame.Width - 200) / frame.Width, 1);
            canvas.DarkPanel(new Rect(default, frame.Size));
        }),
    ];

    static Piece TitleButton(string path, string name, string plainly, SKColor color) =>
        Piece.Actual(path, StartLoginLayout.ButtonSize, canvas =>
        {
            var (width, height) = (StartLoginLayout.ButtonSize.X, StartLoginLayout.ButtonSize.Y);
            // The 11 left free below the board hold the shadow, which reaches 3 past the board's
            // lower edge before blurring.
            var board = new Rect(3, 3, width - 6, height - 14);
            using var shadow = Kit.Cartouche(board.Inflate(-4, -4).Offset(0, 7));
            canvas.Fill(shadow, Palette.Indigo.Faded(0.5f), blur: 3);
            canvas.Plaque(board, "", color);
            Lettering.Draw(canvas, name, new(width / 2, 39), 44, Palette.Paper.Lit(), color.Shaded(0.7f));
            Lettering.Draw(canvas, plainly, new(width / 2, 77), 21, Palette.Gold.Lit(0.55f), color.Shaded(0.6f));
        });

    /// <summary>
    /// The state changes only the plaque's colour.
    /// </summary>
    static Piece StartButton(ButtonState state) =>
        Piece.Actual($"{CreatRoleLayout.Portraits}111001_00{(int)state + 1}", CreatRoleLayout.Start.Size, canvas =>
        {
            var board = new Rect(default, CreatRoleLayout.Start.Size).Inflate(-1, -4);
            canvas.Plaque(board, "踏上云路", Palette.Cinnabar.In(state));
        });
}
