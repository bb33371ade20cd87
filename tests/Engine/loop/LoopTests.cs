/*
 * Checks what a script sees of time, waiting, faults and input as the loop runs. The tests start a
 * Scene whose callbacks count or record, post input or start a task, run frames on a headless host
 * without a window, and compare the record. Input is posted before the frames that deliver it, so
 * the order of the record shows how the loop spreads it over them.
 */
namespace Cloudroad.Engine.Tests;

public sealed class LoopTests
{
    /// <summary>
    /// The first two rows both last 10 seconds and give 1010 steps, whatever the frame rate. At
    /// that pace the third would owe about 42 steps but gets one a frame, and the stall about 505
    /// but gets 10.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 600, 1010)]
    [InlineData(1 / 30.0, 300, 1010)]
    [InlineData(1 / 240.0, 100, 100)] // never fewer than one a frame
    [InlineData(5.0, 1, 10)] // a stall is not made up for
    public void Fixed_steps_follow_the_time(double frameSeconds, int frames, int expected)
    {
        var steps = 0;
        using var host = new HeadlessHost();
        host.Start(new Scene { FixedStep = () => steps++ });
        for (var i = 0; i < frames; i++)
        {
            host.Runtime.RunFrame(frameSeconds);
        }

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_task_waits_for_frames_seconds_and_requests()
    {
        var log = new List<string>();
        using var user = new Scene().Open();
        user.Device.Files["/data/note"] = "云";
        Script.StartTask(Task());
        user.Seconds(2);
        Assert.Equal(["1", "2", "32", "云 1", "0 True"], log);

        IEnumerable<Wait> Task()
        {
            log.Add($"{Clock.FrameCount}");
            yield return Wait.Frame;
            log.Add($"{Clock.FrameCount}");
            // At 60 frames a second, 29 frames last 0.483 seconds and 30 last 0.5, so the wait
            // ends 30 frames on, at frame 32.
            yield return Wait.Seconds(0.499);
            log.Add($"{Clock.FrameCount}");
            var (present, absent) = (new FileRequest("file:///data/note"), new BundleRequest("/data/note"));
            yield return Wait.For(present);
            // The file exists but is no bundle: a request that fails ends the wait too, with its
            // progress at 0 and Error set.
            yield return Wait.For(absent);
            log.Add($"{present.Text} {present.Progress}");
            log.Add($"{absent.Progress} {absent.Error?.Contains("not a bundle")}");
        }
    }

    [Fact]
    public void A_fault_in_one_callback_is_reported_and_the_frame_goes_on()
    {
        var drawn = 0;
        using var host = new HeadlessHost();
        host.Start(new Scene { Frame = () => throw new InvalidOperationException("boom"), Draw = () => drawn++ });
        Assert.Contains("boom", Assert.Throws<PlayException>(host.Frame).Message);
        Assert.Equal(1, drawn);
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_each_arrive_at_their_own_place_and_reach_a_fixed_step()
    {
        List<Vector2> inFrames = [], inSteps = [];
        using var user = new Scene { Frame = () => Note(inFrames), FixedStep = () => Note(inSteps) }.Open();
        Vector2[] places = [new(10, 10), new(500, 20), new(500, 20)];
        foreach (var place in places)
        {
            user.Host.Runtime.Input.PostMove(place);
            user.Host.Runtime.Input.PostButton(PointerButton.Left, down: true);
            user.Host.Runtime.Input.PostButton(PointerButton.Left, down: false);
        }

        user.Frames(10);
        Assert.Equal(places, inFrames);
        // Several fixed steps may fall into one frame and see the same click, so only the distinct
        // places are compared.
        Assert.Equal(places.Distinct(), inSteps.Distinct());

        static void Note(List<Vector2> clicks)
        {
            // Both hold in the click's frame although its release was posted before that frame
            // ran.
            if (Input.WentDown(PointerButton.Left) && Input.IsHeld(PointerButton.Left))
            {
                clicks.Add(Input.Pointer);
            }
        }
    }

    [Fact]
    public void A_touch_shows_every_phase_with_y_from_the_bottom()
    {
        var seen = new List<(TouchPhase, float, float)>();
        using var user = new Scene { Frame = () => seen.AddRange(Input.Touches.Select(t => (t.Phase, t.Position.Y, t.Movement.Y))) }.Open();
        user.Host.Runtime.Input.PostTouch(7, TouchPhase.Began, new(0, 1000));
        user.Host.Runtime.Input.PostTouch(7, TouchPhase.Moved, new(0, 900));
        user.Frames(3);
        user.Host.Runtime.Input.PostTouch(7, TouchPhase.Ended, new(0, 900));
        user.Frames(3);
        // Posted y runs from the top of a 1080 high screen: 1000 becomes 80 and 900 becomes 180, a
        // movement of 100 upwards. After Ended the touch is gone, so the last frames add nothing.
        Assert.Equal(
            [(TouchPhase.Began, 80, 0), (TouchPhase.Moved, 180, 100), (TouchPhase.Stationary, 180, 0), (TouchPhase.Ended, 180, 0)], seen);
    }

    [Fact]
    public void An_empty_range_answers_its_lower_bound()
    {
        using var host = new HeadlessHost();
        // A reversed range, 9 to 2, counts as empty too.
        Assert.Equal((5, 9), (Rng.Range(5, 5), Rng.Range(9, 2)));
    }
}
