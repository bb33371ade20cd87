// PENDING
namespace Cloudroad.Game;

public partial class petPanel(myGame game) : Window(game, "petPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Pet> petList = [];
    public Pet? selectPet;
    public void setinitpet() { }
    public void initpanel() { }

    /// <summary>
    /// Appends a friendly Pet for each save row, dressed in the gear rows that belong to it; a
    /// second call would list the pets twice.
    /// </summary>
    public void initpet(SaveList save)
    {
        sData dt = dtData.getIt()!;
        foreach (petcon row in save.petlist)
        {
            Pet pet = PetHelp.petconTopet(game, row, dt);
            pet.isfriend = true;
            // A pet's gear rows carry its id negated: pet 7 wears the rows whose iszb_id is -7.
            foreach (itemcon worn in save.itemlist.Where(item => item.iszb_id == -pet.id))
            {
                if (ItemHelp.itemSaveToitems(game, worn, dt) is { itemstat: ItemStat.BBzhangbei } piece)
                {
                    piece.isbbzb = true;
                    // The slot number is the key, so of two pieces for one slot the later row
                    // wins.
                    pet.zblist[piece.zb_buwei] = piece;
                }
            }
            petList.Add(pet);
        }
    }

    protected override void DrawContent() { }
}
