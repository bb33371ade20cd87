namespace Cloudroad.Game;

// One door to each bundle. An asset that is absent is none; unless it was asked for as optional, that is also reported.

/// <summary>The characters' sprite sheets.</summary>
public static class assetSourse_role
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.Characters.abc?.Picture(path, optional);
}

/// <summary>Map and mask pictures.</summary>
public static class assetSourse_map
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.Maps.LoadNow()?.Picture(path, optional);
}

/// <summary>Music and sounds.</summary>
public static class assetSourse_audio
{
    public static AudioClip? Load(string path, bool optional = false) => BundleLoader.Audio.abc?.Sound(path, optional);
}

/// <summary>Mini-map pictures.</summary>
public static class assetSourse_smap
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.SmallMaps.abc?.Picture(path, optional);
}

/// <summary>The pets' sprite sheets.</summary>
public static class assetSourse_bb
{
    public static Picture? Load(string path, bool optional = false)
    {
        if (BundleLoader.Pets.abc is { } bundle)
        {
            return bundle.Picture(path, optional);
        }

        myGame.messageInfo.setInfo("nULl");
        return null;
    }
}

/// <summary>Loading pictures, talents and titles.</summary>
public static class assetSourse_res
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.General.abc?.Picture(path, optional);
}

/// <summary>Spell effects, status loops and hit overlays.</summary>
public static class assetSourse_fashu
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.Spells.abc?.Picture(path, optional);
}

/// <summary>The weapons' sprite sheets.</summary>
public static class assetSourse_wuqi
{
    public static Picture? Load(string path, bool optional = false) => BundleLoader.Weapons.abc?.Picture(path, optional);
}
