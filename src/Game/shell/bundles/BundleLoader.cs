namespace Cloudroad.Game;

/// <summary>Loads one asset bundle from the data folder once the title screen gives the signal, and keeps it for the run.</summary>
public sealed class BundleLoader : Script
{
    readonly string _fileName;
    bool _started;

    BundleLoader(string fileName) => _fileName = fileName;

    /// <summary>The loaders in the order in which they load.</summary>
    public static IReadOnlyList<BundleLoader> All { get; private set; } = CreateAll();

    public static BundleLoader Characters => All[0];
    public static BundleLoader Maps => All[1];
    public static BundleLoader Audio => All[2];
    public static BundleLoader SmallMaps => All[3];
    public static BundleLoader Pets => All[4];
    public static BundleLoader General => All[5];
    public static BundleLoader Spells => All[6];
    public static BundleLoader Weapons => All[7];

    /// <summary>The go signal.</summary>
    public bool isinit { get; set; }

    /// <summary>None until the loading has started.</summary>
    public BundleRequest? request { get; private set; }

    /// <summary>Whether the bundle is missing or could not be read, so that it never will be in.</summary>
    public bool Failed { get; private set; }

    /// <summary>The bundle; none until it has loaded without error.</summary>
    public Bundle? abc { get; private set; }

    string FilePath => PathOf(_fileName);

    /// <summary>The address from which the bundle file of that name is requested.</summary>
    public static string GetPersistentDataPath(string name) => "file://" + PathOf(name);

    public override void OnFrame()
    {
        if (!isinit || _started)
        {
            return;
        }

        _started = true;
        if (Files.Exists(FilePath))
        {
            StartTask(sst());
        }
        else
        {
            NameOnHintLine();
        }
    }

    /// <summary>The bundle, loaded on the spot if it is not in yet.</summary>
    public Bundle? LoadNow() => abc ??= BundleRequest.LoadNow(FilePath);

    internal static void Reset() => All = CreateAll();

    static string PathOf(string name) => Path.Combine(Files.DataFolder, "Andriod_data", name);

    static BundleLoader[] CreateAll() =>
        [new("data_2"), new("data_6"), new("data_7"), new("data_3"), new("data_1"), new("data_4"), new("data_5"), new("data_8")];

    /// <summary>The loading task. A bundle that cannot be read is as good as missing.</summary>
    IEnumerable<Wait> sst()
    {
        request = new BundleRequest(GetPersistentDataPath(_fileName));
        yield return Wait.For(request);
        if (request.Error is not { } error)
        {
            abc = request.Bundle;
            yield break;
        }

        NameOnHintLine();
        if (this == Pets)
        {
            myGame.messageInfo.setInfo(error);
        }
        else
        {
            Diagnostics.Report(error);
        }
    }

    void NameOnHintLine()
    {
        Failed = true;
        Static_info.loginmess = TitleHint.OfData("缺少文件", FilePath);
    }
}
