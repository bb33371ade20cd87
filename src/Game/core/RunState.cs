namespace Cloudroad.Game;

/// <summary>Puts every mutable static of the game back to its start value, so that one process can host several runs.</summary>
public static class RunState
{
    public static void Reset()
    {
        Static_info.Reset();
        dtData.Guard.Reset();
        Save.Reset();
        AES2Helper.ist = true;
        PetHelp.Reset();
        myGame.ResetStatics();
        BundleLoader.Reset();
        FormPop.Reset();
        NavMesh.Seeker.GetInstance().NavMeshData = [];
    }
}
