using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>The parts of the talk-back on the pet's listening object.</summary>
public sealed record TalkBackParts(slusanjeIsmaranje Lice, MicControlC Mikrofon, AudioSource Izvor, GameObject Znak);

/// <summary>
/// Puts the talk-back on the pet's listening object (shown by the pet controller's listening gate): the
/// microphone and playback, the poses and the mouth, the playback's own source, and the badge that shows while
/// the microphone is open.
/// </summary>
public static class TalkBackBuilder
{
    public const string SignArt = "Art/TalkBack/mic-sign";
    public const string SignName = "MikrofonOtvoren";

    // Beside the ear sign, a little higher and further out, in design units from the listening object.
    private static readonly Vector2 SignOffset = new(66f, -22f);
    private const int SignOrder = PetPuppet.BaseOrder + 196;

    public static TalkBackParts Install(PetParts pet, KontrolaZvuka? zvuk)
    {
        var go = pet.Slusanje;
        var izvor = go.AddComponent<AudioSource>(s => s.Loop = false);
        // The microphone first: it is ready when the face starts the run on the same show.
        var mikrofon = go.AddComponent<MicControlC>(m => m.izvor = izvor);
        var lice = go.AddComponent<slusanjeIsmaranje>(l =>
        {
            l.AvatarAnimator = pet.Animator;
            l.pustiZvuk = zvuk;
            l.animacije = pet.Kontrola;
            l.MikrofonSkripta = mikrofon;
        });
        mikrofon.SlushanjeSkripta = lice;

        var znak = new GameObject(SignName, go.Transform) { Layer = go.Layer };
        znak.Transform.LocalPosition = Design.ToWorldOffset(SignOffset);
        SpriteRenderer? slika = null;
        if (ArtSprites.Load(SignArt) is { } art && ArtSprites.Element(art, "mic-open", Vector2.Zero) is { } sprite)
            slika = znak.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = SignOrder;
                r.Enabled = false;
            });
        znak.AddComponent<MicrophoneSign>(s =>
        {
            s.mikrofon = mikrofon;
            s.slika = slika;
        });
        return new TalkBackParts(lice, mikrofon, izvor, znak);
    }
}
