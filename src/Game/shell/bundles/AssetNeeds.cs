/*
 * Gathers the asset paths that the code relies on into one array, built once when the class is
 * initialized. Entries come in three ways: from layout constants, from lists that are expanded
 * into one entry per item and state, and from literals at the end. Because the expanded entries
 * follow their source lists, a new button, city or role adds its pictures here without an edit,
 * while a new literal path must be typed in by hand. Frames stays 1 unless an entry passes a
 * count, as the hit overlays and the 战斗选择 strip of 12 columns do.
 */
namespace Cloudroad.Game;

/// <summary>A picture, sound or skin that the code asks for by a fixed path.</summary>
/// <param name="Frames">The number of columns into which the code cuts a strip.</param>
public sealed record AssetNeed(string Path, int Frames = 1);

/// <summary>
/// The fixed paths of the code, which the content checker reads from here. Those that follow from a table row are not
/// listed. A path that the code keeps in a constant or makes from a list of its own is named through them here, so that
/// the two cannot drift apart; a path written whole in the code must be here too, which a test of the sources proves.
/// </summary>
public static class AssetNeeds
{
    /// <summary>
    /// Order carries no meaning in how the entries are made, but the expansions must match the
    /// states the code draws. Main screen buttons have states 1 to 3, other named buttons 1 and 2.
    /// The close button is appended before the states are applied, so it gets both: 8 commands and
    /// 3 title buttons would give (8 + 3 + 1) × 2 = 24 entries. Loading pictures are numbered from
    /// 1 up to and including PictureCount. The none kind is left out of the overlays, and Distinct
    /// merges kinds that share a sheet. Each role needs four pictures, one portrait and three
    /// sizes.
    /// </summary>
    public static readonly AssetNeed[] All =
    [
        new(TaskZhuiPanLayout.HeadingPicture), new(TaskZhuiPanLayout.StampPicture), new(TaskPanelLayout.Background),
        new(HuoDongPanelLayout.Background), new(ChengJiuPanelLayout.Background), new(NpcTalkLayout.Background),
        new(NpcTalkLayout.Skin), new(TipFrame.PicturePath), new(RoleSkillPanelLayout.SkillBackground),
        new(RoleSkillPanelLayout.CultivationBackground), new(RoleSkillPanelLayout.TalentBackground), new(TeamPanelLayout.Background),
        new(RolePanelLayout.Background), new(AutoattPanelLayout.Background), new(petPanelLayout.Background),
        new(petPanelLayout.AptitudeBackground), new(changePetLayout.Background), new(mainScreenLayout.PlacePlatePicture),
        new(mainScreenLayout.PartyPlatePicture), new(mainScreenLayout.BottomBarPicture), new(mainScreenLayout.HealthPicture),
        new(mainScreenLayout.ManaPicture), new(mainScreenLayout.RagePicture), new(mainScreenLayout.ExperiencePicture),
        new(SystemPanelLayout.Background), new(StartLoginLayout.Background), new(CreatRoleLayout.Background),
        new(CreatRoleLayout.NameFramePicture), new(CreatRoleLayout.DescriptionFramePicture), new(messageBoxLayout.Background),
        new(ItemBagLayout.Background), new(ItemBagLayout.SideBackground), new(ItemPickerLayout.Background),
        new(changeMainPanelLayout.Background), new(ShoppingLayout.Background), new(ShoppingLayout.GridPicture),
        new(CounterLayout.Shop.Background), new(CounterLayout.Exchange.Background), new(CounterLayout.Recycling.Background),
        new(CraftLayout.Forging.Background), new(CraftLayout.Merge.Background), new(CraftLayout.Inlay.Background),
        new(Slashed(flyMapLayout.PicturePath)), .. flyMapLayout.Cities.Select(city => new AssetNeed(Slashed(city.Highlight))),
        .. Enumerable.Range(1, LoadingLayout.PictureCount).Select(number => new AssetNeed(LoadingLayout.PicturePath(number))),
        .. mainScreenLayout.Buttons.SelectMany(button => new[] { 1, 2, 3 }.Select(state => new AssetNeed(button.PicturePath(state)))),
        .. BattleLayout.Commands.Select(command => command.Name).Concat(StartLoginLayout.Buttons.Select(button => button.Name))
            .Append(ComBtn.Close).SelectMany(name => new[] { 1, 2 }.Select(state => new AssetNeed(ComBtn.PicturePath(name, state)))),
        .. Enum.GetValues<bgj_State>().Where(kind => kind != bgj_State.none).Select(HitOverlay.Sheet).Distinct()
            .Select(sheet => new AssetNeed(sheet.Path, sheet.Frames)),
        .. PlayableRole.All.Select(role => new AssetNeed(Portraits.PathOf(role.Name))),
        .. PlayableRole.All.SelectMany(role =>
            new[] { "_大", "_小", "_小1" }.Select(size => new AssetNeed(CreatRoleLayout.Portraits + role.Name + size))),
        new("Dat/UI图标/0016"), new("Dat/UI图标/0044"), new("Dat/UI图标/0045"), new("Dat/UI图标/0047"), new("Dat/UI图标/0048"),
        new("Dat/UI图标/475"), new("Dat/UI图标/720-1"), new("Dat/UI图标/1122"), new("Dat/UI图标/2121"), new("Dat/UI图标/2122"),
        new("Dat/UI图标/mousepoint"), new("Dat/UI图标/petbackcolor"), new("Dat/UI图标/point"), new("Dat/UI图标/star-off"),
        new("Dat/UI图标/star-on"), new("Dat/UI图标/小地图物件"), new("Dat/UI图标/小蓝条"), new("Dat/UI图标/小血条"), new("Dat/UI图标/小血条空"),
        new("Dat/人物/人物头像/566-1"), new("Dat/人物/人物头像/111001_001"), new("Dat/人物/人物头像/111001_002"),
        new("Dat/人物/人物头像/111001_003"), new("Dat/人物/人物阴影"), new("Dat/狮子"), new("NPC/火"), new("mainUI/122"),
        new("mainUI/UI/0046"), new("mainUI/UI/125-1"), new("mainUI/UI/238-2"), new("mainUI/UI/1961-1"),
        new("mainUI/UI/1961-2"), new("mainUI/UI/daojup"), new("mainUI/UI/skillp"), new("mainUI/UI/skills"),
        new("mainUI/UI/传闻"), new("mainUI/UI/系统"), new("mainUI/fightback"), new("mainUI/mbutton/0013"),
        new("mainUI/mbutton/0014"), new("mainUI/mouse"), new("mainUI/效果/121"), new("mainUI/效果/item_e"),
        new("mainUI/效果/lock"), new("mainUI/效果/numl"), new("mainUI/效果/numr"), new("mainUI/效果/nums"),
        new("mainUI/效果/小跳转"), new("mainUI/效果/战斗图"), new("mainUI/效果/战斗选择", 12), new("skin/button-inactive"),
        new("mainUI/效果/跳转"), new("mainUI/效果/选择效果"), new("mouse/TalkTo"), new("mouse/nom"), new("mouse/point"),
        new("mouse/捕捉"), new("mouse/攻击"), new("mouse/法术1"), new("Assets/Audio/BGM/战斗1.mp3"),
        new("Assets/Audio/BGM/战斗2.mp3"), new("Assets/Audio/BGM/战斗3.mp3"), new("Assets/Audio/BGM/战斗4.mp3"),
        new("Assets/Audio/ME/出局.wav"), new("Dat/升级"), new("guiskin/f1"), new("guiskin/f3"), new("guiskin/maploc"),
        new("guiskin/mapnf"), new("guiskin/npcname"), new("guiskin/roleinputname"), new("guiskin/rolename"),
        new("guiskin/smallmap"), new("guiskin/smallnpc"), new("guiskin/t1"), new("guiskin/t2"), new("guiskin/t3"),
        new("guiskin/t4"), new("guiskin/t5"), new("guiskin/taskzhui"), new("guiskin/taskzlab"), new("guiskin/team1"),
        new("guiskin/verid"), new("labfont/attlab"), new("labfont/attlab_by"), new("labfont/attlab_m"),
        new("labfont/attlab_s"), new("labfont/attlab_t_gold"), new("labfont/attlab_t_gray"),
        new("labfont/attlab_t_limegreen"), new("labfont/attlab_t_metga"), new("labfont/attlab_t_skyblue"),
        new("labfont/attlab_t_white"), new("labfont/bagbtnlab"), new("labfont/buttonsty2"), new("labfont/buttonsty4"),
        new("labfont/buttonsty5"), new("labfont/fumo"), new("labfont/itembtnlab"), new("labfont/itemnum_b"),
        new("labfont/itemtipf1"), new("labfont/itemtipf2"), new("labfont/itemtipf3"), new("labfont/itemtipf4"),
        new("labfont/itemtipf5"), new("labfont/itemtipf6"), new("labfont/itemtipf7"), new("labfont/itemtipf11"),
        new("labfont/itemtipname"), new("labfont/messageboxlab"), new("labfont/moneylab"), new("labfont/npctalk"),
        new("labfont/npctalkred"), new("labfont/petlistpanellab"), new("labfont/petlistpanellab_m"),
        new("labfont/rolebtnlab"), new("labfont/roleskill"), new("labfont/skilllev"), new("labfont/skillname"),
        new("labfont/skilltip"), new("labfont/taskinfo"), new("labfont/taskname"),
    ];

    /// <summary>The world map writes its paths with backslashes, which the bundles read as slashes.</summary>
    static string Slashed(string path) => path.Replace('\\', '/');
}
