/*
 * Runs a test's lambdas as a script's fixed-step, frame and drawing callbacks, skipping those left
 * unset; Open starts it on a new headless host and returns the user driving it.
 */
namespace Cloudroad.Engine.Tests;

/// <summary>A script put together from callbacks.</summary>
sealed class Scene : Script
{
    public Action? FixedStep { get; init; }
    public Action? Frame { get; init; }
    public Action? Draw { get; init; }

    public override void OnFixedStep() => FixedStep?.Invoke();

    public override void OnFrame() => Frame?.Invoke();

    public override void OnGui() => Draw?.Invoke();

    public User Open()
    {
        var user = new User(new HeadlessHost());
        user.Host.Start(this);
        user.Frames();
        return user;
    }
}
