using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Shell.Dijalozi;

/// <summary>The volume hint (slot 8): turn the sound up to hear the pet. OK or the cross close it.</summary>
public sealed class VolumeAndoridDijalog : ObrazacDijaloga
{
    public const string DugmeOk = "OkDugme";
    public const string DugmeX = "xDugmeVolume";

    protected override void NaDugme(string ime) { }
}
