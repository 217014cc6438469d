namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>The no-connection notice. It does not count as an open dialog, so the rooms keep their Back key.</summary>
public sealed class CheckInternetConncetion : ObavestenjeDijalog
{
    public CheckInternetConncetion() => opcije = OpcijeObavestenja(oznacava: false);
}
