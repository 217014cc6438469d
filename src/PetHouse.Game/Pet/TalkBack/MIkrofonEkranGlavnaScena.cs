using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// The house's microphone notice (dialog slot 9): it tells the player the pet wants to hear them; OK and the cross
/// both close it, once however quickly they are tapped. The router opens it only when asked by name.
/// </summary>
public sealed class MIkrofonEkranGlavnaScena : DialogPattern
{
    public const string XButton = "xDugmeMicIos", OkButton = "OkDugme";
    public const int Slot = PetHouse.Game.Shell.Router.Slotovi.Microphone;

    protected override void OnButton(string ime)
    {
        if (ime is XButton or OkButton) ZatvoriDijalog();
    }
}
