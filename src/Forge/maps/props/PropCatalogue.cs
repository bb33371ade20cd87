/*
 * Holds one fixed table of map props and hands them out by name. Each row goes through one of four
 * small factories, which set how the prop takes up ground and whether its variants differ in size;
 * a with-expression after the row then overrides what the factory chose. Nothing is painted while
 * the table is built: the painter is kept as a delegate and runs when PropKind.Draw gives it a
 * brush. The list and the index over it are static, made once in the order they are written,
 * before the first lookup can return.
 */
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Every prop that a plan can name: its picture's width and height, the ground it takes, and its painter.</summary>
public static class PropCatalogue
{
    /// <summary>
    /// The numbers in a row are picture width and height, then foot width and depth; Loose rows
    /// give no foot. Painters that read b.Colours follow the palette passed to Draw, while those
    /// with a literal SKColor keep their colour on any map. When a painter is enlarged, the sizes
    /// must grow with it: crystals are 64 by 66, and greatcrystal paints them at 2.8, which makes
    /// about 179 by 185 and so needs its 180 by 190. A with-expression runs after the factory, so
    /// garland starts as a Box, ends as a Gate, and trades the usual Passage of 46 for 64.
    /// </summary>
    public static IReadOnlyList<PropKind> All { get; } =
    [
        Wild("tree", 136, 166, 34, 22, b => Trees.Broadleaf(b, b.Colours.Leaf)),
        Wild("maple", 136, 166, 34, 22, b => Trees.Broadleaf(b, new SKColor(0xffd8683a))),
        Wild("ginkgo", 136, 166, 34, 22, b => Trees.Broadleaf(b, new SKColor(0xffe2b640))),
        Wild("blossom", 128, 144, 30, 20, b => Trees.Blossom(b, b.Colours.Bloom)),
        Wild("pine", 140, 174, 32, 22, b => Trees.Pine(b, snowy: false)),
        Wild("snowpine", 140, 174, 32, 22, b => Trees.Pine(b, snowy: true)),
        Wild("fir", 100, 186, 56, 28, b => Trees.Fir(b, snowy: false)),
        Wild("snowfir", 100, 186, 56, 28, b => Trees.Fir(b, snowy: true)),
        Wild("willow", 134, 160, 34, 22, Trees.Willow),
        Wild("bamboo", 110, 176, 46, 24, b => Trees.Bamboo(b, new SKColor(0xff8cb85a))),
        Wild("purplebamboo", 110, 176, 46, 24, b => Trees.Bamboo(b, new SKColor(0xff8a5c96))),
        Wild("palm", 134, 170, 28, 20, Trees.Palm),
        Wild("deadtree", 120, 146, 30, 20, b => Trees.Branching(b, Bark.Mix(b.Colours.Rock, 0.4f).Dimmed(0.15f), 54, 17, 1)),
        Made("greattree", 310, 330, 100, 44, b => Trees.Ancient(b, fruit: false)),
        Made("fruittree", 310, 330, 100, 44, b => Trees.Ancient(b, fruit: true)),
        Wild("bush", 60, 36, 48, 24, b => Trees.Bush(b)),
        Wild("rosebush", 60, 36, 48, 24, b => Trees.Bush(b, b.Colours.Bloom)),
        Wild("log", 90, 28, 80, 22, Plants.Log),
        Wild("cactus", 46, 74, 26, 18, Plants.Cactus),
        Wild("kelp", 70, 120, 38, 20, Plants.Kelp),
        Wild("coral", 100, 76, 34, 20, Plants.Coral),
        Wild("sponge", 52, 38, 42, 22, Plants.Sponge),
        Wild("mushrooms", 54, 44, 42, 22, Plants.Mushrooms) with { Shine = 80 },

        Wild("rock", 62, 36, 52, 24, b => Rocks.Boulder(b, 24)),
        Wild("boulder", 104, 58, 88, 34, b => Rocks.Boulder(b, 41)),
        Wild("crag", 124, 128, 108, 44, b => Rocks.Crag(b, 128)),
        Wild("peak", 190, 250, 170, 60, b => Rocks.Crag(b, 200, wooded: true)),
        Wild("cliff", 190, 196, 170, 60, b => Rocks.Crag(b, 200)),
        Wild("spires", 62, 100, 56, 26, Rocks.Spires),
        Wild("crystals", 64, 66, 44, 22, b => Rocks.Crystals(b, b.Colours.Glow)) with { Shine = 120 },
        Wild("ice", 64, 66, 44, 22, b => Rocks.Crystals(b, new SKColor(0xff9cd4f0))),
        Made("greatcrystal", 180, 190, 120, 50, b => b.Moved(0, 0, () => Rocks.Crystals(b, b.Colours.Glow), 2.8f))
            with { Shine = 260 },
        Made("greatcoral", 260, 200, 70, 34, b => b.Moved(0, 0, () => Plants.Coral(b), 2.6f)),
        Built("cave", 236, 184, 200, 30, b => b.Moved(6, -4, () => Rocks.CaveMouth(b))),
        Made("waterfall", 300, 320, 280, 50, Rocks.Waterfall),
        Made("skeleton", 316, 110, 290, 50, Rocks.Skeleton),
        Made("nest", 176, 76, 156, 56, Rocks.Nest) with { Shine = 190 },
        Made("web", 140, 110, 136, 26, Rocks.Web),

        Built("house", 200, 190, 176, 70, b => Buildings.House(b, 164)),
        Built("longhouse", 246, 190, 222, 70, b => Buildings.House(b, 210)),
        Built("gabled", 164, 226, 160, 72, Buildings.Gabled),
        Built("shop", 230, 200, 202, 70, Buildings.Shop),
        Built("inn", 270, 282, 242, 82, Buildings.Inn),
        Built("hall", 340, 244, 324, 88, b => Buildings.Hall(b, 280, grand: false)),
        Built("palace", 470, 326, 454, 106, b => Buildings.Hall(b, 410, grand: true)),
        Built("goldhall", 340, 244, 324, 88, b => Buildings.Gilded(b, gilt => Buildings.Hall(gilt, 280, grand: false))),
        Built("goldpalace", 470, 326, 454, 106, b => Buildings.Gilded(b, gilt => Buildings.Hall(gilt, 410, grand: true))),
        Built("cottage", 184, 174, 158, 62, Buildings.Cottage),
        Built("adobe", 168, 180, 160, 66, Buildings.Adobe),
        Built("pagoda", 200, 500, 180, 108, b => Buildings.Pagoda(b, 5)),
        Built("tower", 170, 360, 148, 88, b => Buildings.Pagoda(b, 3)),
        Built("pavilion", 140, 216, 112, 62, Buildings.Pavilion),
        Built("watchtower", 116, 270, 96, 54, Buildings.Watchtower),
        Built("upstairs", 100, 156, 96, 58, b => Buildings.Stairs(b, up: true)),
        Built("downstairs", 100, 84, 96, 58, b => Buildings.Stairs(b, up: false)),
        Built("arch", 246, 186, 216, 16, Buildings.Archway) with { Stance = Stance.Gate },
        Built("gate", 264, 284, 260, 60, Buildings.GateTower) with { Stance = Stance.Gate },
        Built("garland", 170, 134, 172, 10, Furnishings.Garland) with { Stance = Stance.Gate, Passage = 64 },
        Made("tent", 148, 122, 136, 48, Buildings.Tent),

        Built("stall", 100, 104, 88, 26, Furnishings.Stall),
        Built("shelves", 86, 102, 84, 24, Furnishings.Shelves),
        Built("counter", 132, 54, 130, 22, Furnishings.Counter),
        Made("parasol", 96, 104, 62, 26, Furnishings.Parasol),
        Made("table", 72, 38, 66, 26, Furnishings.Table),
        Made("lamp", 44, 96, 20, 14, Furnishings.LampPost) with { Shine = 110 },
        Made("stonelamp", 38, 62, 28, 16, Furnishings.StoneLantern) with { Shine = 100 },
        Made("brazier", 36, 66, 30, 16, Furnishings.Brazier) with { Shine = 160 },
        Made("campfire", 52, 36, 48, 24, Furnishings.Campfire) with { Shine = 140 },
        Made("banner", 66, 140, 20, 14, Furnishings.Banner),
        Made("signpost", 90, 60, 20, 14, Furnishings.Signpost),
        Made("well", 62, 62, 54, 26, Furnishings.Well),
        Made("jars", 44, 34, 40, 20, Furnishings.Jars),
        Made("crates", 56, 48, 52, 22, Furnishings.Crates),
        Made("planter", 38, 38, 28, 16, Furnishings.Planter),
        Wild("haystack", 68, 66, 64, 26, Furnishings.Haystack),
        Made("cart", 110, 54, 84, 26, Furnishings.Cart),
        Made("nets", 96, 62, 88, 20, b => Furnishings.DryingRack(b, nets: true)),
        Made("washing", 96, 62, 88, 20, b => Furnishings.DryingRack(b, nets: false)),
        Made("weapons", 72, 82, 70, 20, Furnishings.WeaponRack),
        Made("screen", 112, 80, 108, 22, Furnishings.Screen),
        Made("chest", 64, 40, 46, 22, Furnishings.Chest),

        Made("pillar", 44, 158, 40, 22, b => Monuments.Pillar(b, b.Colours.Timber)) with { Shine = 120 },
        Made("ruin", 44, 90, 40, 22, b => Monuments.Pillar(b, b.Colours.Paving, broken: true)),
        Made("stele", 62, 106, 58, 24, Monuments.Stele),
        Wild("tomb", 60, 52, 52, 22, Monuments.Tomb),
        Made("lion", 44, 68, 40, 22, Monuments.Lion),
        Made("censer", 66, 70, 50, 24, Monuments.Censer),
        Made("buddha", 150, 216, 146, 54, Monuments.Buddha) with { Shine = 200 },
        Made("goddess", 150, 226, 146, 54, Monuments.Goddess),
        Made("elephant", 170, 160, 146, 54, Monuments.Elephant),
        Made("bell", 110, 130, 84, 22, b => Monuments.Belfry(b, drum: false)),
        Made("drum", 110, 130, 84, 22, b => Monuments.Belfry(b, drum: true)),
        Made("shrine", 84, 86, 62, 28, Monuments.Shrine),
        Made("stupa", 62, 114, 60, 28, Monuments.Stupa),
        Made("clam", 92, 76, 86, 30, Monuments.Clam) with { Shine = 140 },
        Made("wreck", 320, 250, 250, 50, b => Vessels.Junk(b, wrecked: true)),
        Made("mast", 120, 210, 22, 16, b => Vessels.Mast(b, 0, 0, 1, torn: true)),
        Made("anchor", 60, 72, 50, 20, Vessels.Anchor),

        Loose("junk", 320, 260, b => Vessels.Junk(b, wrecked: false)),
        Loose("boat", 138, 46, Vessels.Sampan),
        Loose("moon", 300, 280, Monuments.Moon),
        Loose("cloud", 180, 58, Plants.Cloud) with { Grows = true },
        Loose("reef", 124, 128, b => Wildlife.Reef(b, 110)) with { Grows = true },
        Loose("skerry", 70, 56, b => Wildlife.Reef(b, 52)) with { Grows = true },
        Loose("ducks", 64, 22, Wildlife.Ducks),
        Loose("crane", 70, 40, Wildlife.Crane),
        Loose("fish", 96, 44, Wildlife.Shoal),
        Loose("wisp", 44, 54, Wildlife.Wisp) with { Shine = 70 },
        Loose("cushion", 40, 14, Furnishings.Cushion),
        Loose("mist", 460, 110, Air.Mist),
        Loose("sunbeam", 330, 460, Air.Sunbeam),
        Loose("motes", 260, 190, b => Air.Specks(b, b.Colours.Glow.Lit(0.4f), 7, glowing: true)),
        Loose("snowfall", 260, 190, b => Air.Specks(b, Snow, 30, glowing: false)),
        Loose("petals", 260, 190, b => Air.Specks(b, b.Colours.Bloom.Lit(0.3f), 9, glowing: false)),
        Loose("silt", 190, 50, Plants.Silt),
        Loose("hatch", 110, 34, Vessels.Hatch),
        Loose("lotus", 88, 24, Plants.Lotus),
        Loose("reeds", 50, 48, Plants.Reeds),
        Loose("fern", 50, 28, Plants.Fern),
        Loose("meadow", 64, 28, Plants.Meadow),
        Loose("tuft", 24, 14, Plants.Tuft),
        Loose("flowers", 42, 18, Plants.Flowers),
        Loose("lilies", 44, 28, Plants.Lilies),
        Loose("pebbles", 32, 10, Plants.Pebbles),
        Loose("cracks", 56, 16, b => Plants.Cracks(b, b.Colours.Ground.Dimmed(0.5f).Faded(0.55f))),
        Loose("embers", 56, 16, b => Plants.Cracks(b, b.Colours.Glow.Faded(0.85f))),
        Loose("drift", 80, 16, Plants.Drift),
        Loose("shell", 18, 10, Plants.Shell),
        Loose("bones", 36, 12, Plants.Bones),
        Loose("leaves", 52, 14, Plants.Leaves),
        Loose("bubbles", 20, 34, Plants.Bubbles),
    ];

    /// <summary>
    /// Must stay below All, because static initialisers run from top to bottom and All would still
    /// be null here if the two were swapped. Two rows with the same name make ToDictionary throw,
    /// and as this happens while the type is being set up, it surfaces as a
    /// TypeInitializationException wherever the class is first used, not at the row at fault. Keys
    /// are compared exactly, so "Tree" does not find "tree".
    /// </summary>
    static readonly Dictionary<string, PropKind> ByName = All.ToDictionary(kind => kind.Name);

    /// <summary>
    /// PropKind is a class, so a missing name gives null from the index, and the null becomes an
    /// exception that quotes the name. Callers therefore get a usable prop or a failure, with no
    /// null to check for. The prop returned is the shared one from the table; to vary it, copy it
    /// using a with-expression, which leaves the table's own row as it was.
    /// </summary>
    public static PropKind Get(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"there is no prop \"{name}\"");

    /// <summary>
    /// The base that the other three factories copy and adjust, so a change here reaches the whole
    /// table. What it leaves unset keeps the record's defaults: no light, a Passage of 46, and
    /// Grows false, which makes ScaleOf return 1 for each variant. A round stance also means that
    /// the prop casts a shadow.
    /// </summary>
    static PropKind Made(string name, int width, int height, int footWidth, int footDepth, Action<PropBrush> paint) =>
        new(name, width, height, Stance.Round, new Vector2(footWidth, footDepth), paint);

    /// <summary>
    /// Keeps the round foot but lets size follow the variant: ScaleOf gives 0.84, 0.92, 1, 1.08 and
    /// 1.16 for variants 0 to 4. The sizes in the row are those of variant 2, and the record is not
    /// rescaled, so a tree of 136 by 166 is drawn at about 158 by 193 as variant 4. Code that needs
    /// the drawn size has to multiply by ScaleOf itself.
    /// </summary>
    static PropKind Wild(string name, int width, int height, int footWidth, int footDepth, Action<PropBrush> paint) =>
        Made(name, width, height, footWidth, footDepth, paint) with { Grows = true };

    /// <summary>
    /// The foot point is the middle of the plot's front edge, so the foot depth is measured
    /// backwards from it, not round it as for Made. Rows that change the stance to Gate still count
    /// as built, since IsBuilt accepts both. Size does not vary, as Grows stays false.
    /// </summary>
    static PropKind Built(string name, int width, int height, int footWidth, int footDepth, Action<PropBrush> paint) =>
        Made(name, width, height, footWidth, footDepth, paint) with { Stance = Stance.Box };

    /// <summary>
    /// No foot is asked for, since a Loose prop can be walked through and casts no shadow. The
    /// record still carries one: half the picture's width, by integer division, and a fixed depth
    /// of 12, so mist at 460 wide gets 230 by 12. Grows is off unless the row turns it on, as
    /// cloud, reef and skerry do.
    /// </summary>
    static PropKind Loose(string name, int width, int height, Action<PropBrush> paint) =>
        Made(name, width, height, width / 2, 12, paint) with { Stance = Stance.Loose };
}
