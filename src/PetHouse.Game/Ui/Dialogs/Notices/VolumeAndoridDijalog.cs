namespace PetHouse.Game.Ui.Dialogs.Notices;

/// <summary>The volume hint (slot 8), shown once: turn the sound up to hear the pet. OK, the cross and Back close it.</summary>
public sealed class VolumeAndoridDijalog : DialogPattern
{
    public const string OkButton = "OkDugme";
    public const string XButton = "xDugmeVolume";

    public static readonly DialogOptions Opcije = DialogOptions.Full with { FrameOnOpening = null };

    public VolumeAndoridDijalog() => opcije = Opcije;

    protected override void OnButton(string ime)
    {
        if (ime is OkButton or XButton) ZatvoriDijalog();
    }
}
