using System.Text.Json;

namespace Cloudroad.Game;

/// <summary>A sample scene that tries out JSON, files and sprites. It uses only the engine, and the game never opens it.</summary>
public sealed class cs : Script
{
    const int Frames = 7;
    const string DataFile = "MyData";

    /// <summary>The skin of every label.</summary>
    public Skin gst = new();

    /// <summary>The JSON text of the sample record.</summary>
    public string filePath = "";

    /// <summary>Set once the JSON text has been read.</summary>
    public string strmes = "";

    /// <summary>The text last read from a file.</summary>
    public string content = "";

    /// <summary>The last file error; also the folder that "Read" looks in.</summary>
    public string path = "";

    /// <summary>The frame of the sprite.</summary>
    public int index;

    /// <summary>Two numbers to show.</summary>
    public int s, sc;

    public static string StreamingPath(string file) => Path.Combine(Files.PackageFolder, file);

    public static string PersistentAddress() => $"file://{Files.DataFolder}/";

    public override void OnStart() => StartTask(CopyPackagedFile());

    public override void OnFixedStep() => index = (index + 1) % Frames;

    public override void OnGui()
    {
        Gui.Picture(Screen.Bounds, Package.Picture("13"));
        if (Gui.Button(new Rect(100, 20, 190, 100), "dianji", gst.Button))
        {
            TryJsonAndFiles();
        }

        Gui.Label(new Rect(10, 100, 100, 30), $"{sc}'", gst.Label);
        Gui.Label(new Rect(10, 60, 100, 30), $"{s}'{Screen.Width}.{Screen.Height}", gst.Label);
        Gui.Label(new Rect(10, 140, 1000, 30), filePath, gst.Label);
        Gui.Label(new Rect(10, 180, 1000, 130), strmes, gst.Label);
        Gui.Label(new Rect(10, 220, 1000, 130), content, gst.Label);
        Gui.Picture(new Rect(300, 300, 116, 174), Package.Picture("待战"), new Rect((float)index / Frames, 0.75f, 1f / Frames, 0.25f));
        if (Gui.Button(new Rect(50, 550, 200, 50), "Read", gst.Button))
        {
            StartTask(ReadText($"{path}/ABC.txt"));
        }

        if (Gui.Button(new Rect(50, 300, 200, 50), "Clear", gst.Button))
        {
            content = "";
        }

        Gui.Label(new Rect(50, 500, 300, 80), "path   :  " + path, gst.Label);
        Gui.Label(new Rect(50, 600, 300, 80), "content   :  " + content, gst.Label);
    }

    IEnumerable<Wait> CopyPackagedFile()
    {
        gst = Package.Skin("f1");
        var copy = Path.Combine(Files.DataFolder, DataFile);
        if (Files.Exists(copy))
        {
            yield break;
        }

        var request = new FileRequest(StreamingPath(DataFile));
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Diagnostics.Report(error);
        }
        else
        {
            Files.WriteBytes(copy, request.Bytes);
        }
    }

    IEnumerable<Wait> ReadText(string file)
    {
        var request = new FileRequest(file);
        yield return Wait.For(request);
        content = request.Text;
    }

    void TryJsonAndFiles()
    {
        filePath = JsonSerializer.Serialize(new Person { Name = "Shen Yun", Age = 51, Birthday = new DateTime(1975, 3, 14) });
        _ = JsonSerializer.Deserialize<Person>("""{"Name":"Lu Qing","Age":28,"Birthday":"1998-09-09T00:00:00"}""");
        strmes = "The JSON text was read.";
        try
        {
            var file = Path.Combine(Files.DataFolder, "sample.txt");
            Files.WriteText(file, "云路漫漫\n");
            content = Files.ReadText(file);
        }
        catch (IOException error)
        {
            path = error.Message;
        }
    }
}
