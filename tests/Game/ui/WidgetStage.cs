namespace Cloudroad.Game.Tests;

/// <summary>A scene of nothing but the widgets under test, fed with the frame's input as the main script would.</summary>
sealed class WidgetStage : Script, IDisposable
{
    public WidgetStage()
    {
        RunState.Reset();
        User = new User(new HeadlessHost());
        User.Host.Start(this);
    }

    public myGame Game => field ??= new myGame();
    public User User { get; }
    public Action Update { get; set; } = () => { };
    public Action Draw { get; set; } = () => { };

    public override void OnFrame()
    {
        Game.mosPoint = Input.Pointer;
        myGame.left_clickOne = Input.WentDown(PointerButton.Left);
        myGame.right_clickOne = Input.WentDown(PointerButton.Right);
        Update();
    }

    public override void OnGui() => Draw();

    public void Dispose() => User.Dispose();
}
