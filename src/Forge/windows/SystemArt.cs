/*
 * Paints the settings window, with a table of the controls above its switches, and the yes/no
 * dialog, with a well behind the question.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The settings window and the yes/no dialog.</summary>
sealed class SystemArt : IWindowArt
{
    static readonly (string Input, string Does)[] Controls =
    [
        ("左键点地面", "行走"), ("左键点人物", "交谈、挑战"), ("按住窗口", "拖动窗口"), ("右键点窗口", "关闭窗口"), ("滚轮", "翻看列表"), ("Esc", "退出游戏"),
    ];

    /// <summary>
    /// The question's well is widened by 8 at each side; its top and height are then replaced, so
    /// it is 132 high whatever the height of Question.
    /// </summary>
    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        Piece.Window(SystemPanelLayout.Background, SystemPanelLayout.Start.Size, "系统设置", Settings),
        Piece.Window(messageBoxLayout.Background, messageBoxLayout.Start.Size, "请确认", canvas =>
            canvas.Well(messageBoxLayout.Question.Inflate(8, 0) with { Y = messageBoxLayout.Question.Y - 4, Height = 132 })),
    ];

    /// <summary>The window has only two switches, so the room above them explains the controls.</summary>
    static void Settings(SKCanvas canvas)
    {
        var middle = SystemPanelLayout.Start.Width / 2;
        canvas.Heading("操作说明", new(middle, 96), 470);
        foreach (var (row, (input, does)) in Controls.Index())
        {
            // The y is the middle of the row. Six rows run from 156 to 436; a seventh would stand
            // at 492 and must stay clear of the sound heading.
            var y = 156 + 56 * row;
            var key = new Rect(70, y - 21, 190, 42);
            canvas.Well(key);
            Lettering.Draw(canvas, input, key.Center.ToSkia(), 26, Palette.Gold.Lit(0.5f));
            canvas.Caption(does, new(middle + 20, y), SKTextAlign.Left, 28);
        }

        canvas.Heading("声音与显示", new(middle, SystemPanelLayout.SoundSwitch.Y - 46), 470);
    }
}
