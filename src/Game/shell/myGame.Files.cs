namespace Cloudroad.Game;

public partial class myGame
{
    /// <summary>The task that loads the static data. Without it the game cannot start, and the title screen says so.</summary>
    public IEnumerable<Wait> ReadTxt()
    {
        var file = new FileRequest(Path.Combine(Files.PackageFolder, dtData.FileName));
        yield return Wait.For(file);

        if (file.Error is not null)
        {
            Diagnostics.Report(file.Error);
            Static_info.loginmess = TitleHint.OfData("缺少文件", file.Path);
            DataFault = TitleHint.Missing;
        }
        else if (dtData.Load(file.Text))
        {
            initlabfont();
        }
        else
        {
            // The file is there: a player told it is missing would look for it in vain.
            Static_info.loginmess = TitleHint.OfData("数据文件已损坏", file.Path);
            DataFault = TitleHint.Damaged;
        }
    }

    /// <summary>The task that loads the save, once the static data is in.</summary>
    public IEnumerable<Wait> ReadSave()
    {
        yield return Wait.Frame;

        switch (SaveRead = SaveLoader.Load(mayUpgrade: canflush))
        {
            case SaveLoadResult.NotPermitted or SaveLoadResult.Unreadable:
                Static_info.loginmess = SaveList.ReadHint(SaveRead);
                break;
            case SaveLoadResult.Damaged:
                messageInfo.setInfo("存档异常！！");
                break;
            case SaveLoadResult.UnknownVersion:
                messageInfo.setInfo("请更新" + rve);
                break;
            case SaveLoadResult.NoFile when Files.IsFolder(SaveList.GetPersistentDataPath(SaveList.FileName)):
                Diagnostics.Report($"{SaveList.GetPersistentDataPath(SaveList.FileName)} is a folder, which stands in the save's place");
                Static_info.loginmess = SaveList.Hint(WriteFault.FolderInTheWay);
                break;
        }
    }
}
