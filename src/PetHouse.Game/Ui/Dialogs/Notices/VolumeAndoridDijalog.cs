namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The volume hint (slot 8), shown once: turn the sound up to hear the pet. OK, the cross and Back close it.</summary>
public sealed class VolumeAndoridDijalog : DialogPattern
{
    public const string DugmeOk = "OkDugme";
    public const string DugmeX = "xDugmeVolume";

    public static readonly DialogOptions Opcije = DialogOptions.Pune with { OkvirNaOtvaranju = null };

    public VolumeAndoridDijalog() => opcije = Opcije;

    protected override void NaDugme(string ime)
    {
        if (ime is DugmeOk or DugmeX) ZatvoriDijalog();
    }
}
