namespace PetHouse.Game.Decor;

/// <summary>Packaged data pairing object names with texts; nothing reads it yet.</summary>
public sealed class HolderZaBoje
{
    public sealed class LokalizacijaItemArray
    {
        public string imeObjekta = "";
        public string nizLokalizacija = "";
    }

    public LokalizacijaItemArray[] listaLokalizacija = [];
}
