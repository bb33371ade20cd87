// PENDING: delete this file when the real classes land.
namespace Cloudroad.Game;

public class MainInfo
{
    public int money, bossn, xl, mg, sljf, hp, chp, mp, cmp, exp2, exp3;
    public void Fill(SaveList save) { }
}

public class Pet
{
    public string name = "", remarkname = "";
    public int currentHP, HP, currentMP, MP, Experience, levelup_exp;
}

public class Role : Pet
{
    public int isz;
}

public class Items
{
    public int id;
    public bool drawSourse;
}

public static class Save
{
    /// <summary>
    /// Answers null on every call, so a caller must handle having no save before reading a row.
    /// </summary>
    public static SaveList? getIt() => null;
}

public static class dtData
{
    public static sData? getIt() => null;
}

public partial class SaveList
{
    /// <summary>
    /// Returns the name unchanged, so a relative name resolves against the process's working
    /// directory when opened.
    /// </summary>
    public static string GetPersistentDataPath(string name) => name;
    public bool Save() => false;
    public bool Creat(string rolename, string remark) => false;
}

public partial class myGame
{
    /// <summary>
    /// The sequence is empty, so enumerating it ends at once without yielding a Wait.
    /// </summary>
    IEnumerable<Wait> ReadTxt() => [];
    IEnumerable<Wait> ReadSave() => [];
}
