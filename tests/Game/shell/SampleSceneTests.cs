/*
 * Runs the sample scene on a bare User and checks, through the device's files and the texts on
 * screen, that it copies a package file, shows what it writes and reads, and clears it again.
 */
namespace Cloudroad.Game.Tests;

public sealed class SampleSceneTests
{
    [Fact]
    public void The_sample_scene_copies_writes_and_reads_files()
    {
        using var user = new User(new HeadlessHost());
        user.Host.Start(new cs());
        user.Frames(3);
        Assert.Equal(user.Device.Files["/package/MyData"], user.Device.Files["/data/MyData"]);
        Assert.True(user.SeesPicture("待战"));

        user.Click("dianji");
        Assert.True(user.Sees("\"Age\":51") && user.Sees("content   :  云路漫漫"));
        user.Click("Clear");
        Assert.False(user.Sees("云路漫漫"));

        user.Device.Files["/ABC.txt"] = "甲乙丙";
        user.Click("Read");
        user.Until(() => user.Sees("content   :  甲乙丙"), frames: 5);

        // A failed write must show its error in place of the path.
        user.Device.Files.FailsToWrite = _ => true;
        user.Click("dianji");
        Assert.True(user.Sees("path   :  " + InjectedWriteFailure.Mark));
    }
}
